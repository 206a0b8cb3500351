using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using HitResult = Lotus.Realm.Rules.HitResult;

namespace Lotus.Journeys.Zones;

public sealed class SteadyFrameJourneys
{
    private const int Boar = 12;
    private const int Frames = 300;
    private const int FramesPerBlow = 3;
    private const int FramesPerLine = 30;

    /// <summary>Enough to fill every block that a channel keeps, after which the oldest is emptied for the newest.</summary>
    private const int KeptLines = (VLUIChatPopup.MAX_CHAT_DATA_COUNT + 1) * VLUIChatPopup.CHAT_COUNT_PER_DATA;

    /// <summary>
    /// A speech bubble over a speaker's head follows them on the screen, and may land a letter at a fraction of a pixel
    /// where it was not drawn before, which is rasterised once and kept.
    /// </summary>
    private const int NewLetters = 1024;

    private static readonly string[] Lines = ["Group up by the well!", "Selling a jade pendant, cheap."];

    /// <summary>
    /// The hunt reads no sound, clip, model or effect from the bundles when the player or a monster first acts, an item
    /// drops or news comes: the player's motions, the sparks of blows, the drops' models, glows and sounds, and the
    /// sounds of the world's news and a whisper are read as the zone loads, and a monster's motions when the first of
    /// its kind appears.
    /// </summary>
    [Fact]
    public void WhatTheHuntMeetsIsReadBeforeItActs() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var boar = journey.Realm.World.Get<Monsters>().Spawn(Boar, me.Zone.Near(me.Place, 0, 6));
            boar.NextThought = double.MaxValue;
            journey.Driver.Wait(1);

            var monster = VLGame.Instance!.Monsters.Single(monster => monster.ValidState).MonsterData!;
            int[] dropSounds =
            [
                .. Enum.GetValues<VLEnum.E_ITEM_GRADE>()
                    .SelectMany(_ => Enum.GetValues<VLEnum.E_ITEM_SORT>(), (grade, sort) => (grade, sort))
                    .Select(drop => (int)WorldSounds.OfDrop(drop.grade, drop.sort, itemIndex: 0)),
            ];
            int[] dropModels = [.. Enum.GetValues<VLEnum.E_DROP_ITEM>().Select(model => (int)model)];
            int[] glows =
            [
                .. Enum.GetValues<VLEnum.E_ITEM_GRADE>()
                    .Where(grade => grade >= VLEnum.E_ITEM_GRADE.GRADE_2)
                    .Select(grade => VLItemActor.GlowEffectBase + (int)grade),
            ];
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var action in VLMonsterAnimDataTable.SentAnimations)
            {
                VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(monster.mDataSortNumber, action, out var motion);
                VLAssetServer.LoadMonsterAnimation(motion);
                ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
            }
            var mine = VL_GLOBAL_DATA.G_OBJECT_FOR_AVATAR;
            foreach (var index in VLGlobalObjPool.PRELOAD_PC_ANIM_INDEX)
            {
                VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(mine.PureTribe, mine.mGender, index, out var motion);
                ReadEffectAndSound(motion.mEffectID, motion.mSoundID);
            }
            foreach (var spark in VLGame.Sparks)
                VLAssetServer.LoadEffect(spark);
            foreach (var piece in VLGame.PiecesMadeAtFirstUse)
                VLAssetServer.LoadUIObj(piece);
            foreach (var sound in dropSounds)
                VLAssetServer.LoadExtraSound(sound);
            foreach (var sound in VLGame.HeardAnyMoment)
                VLAssetServer.LoadExtraSound(sound);
            foreach (var model in dropModels)
                VLAssetServer.LoadDropItem(model);
            foreach (var glow in glows)
                VLAssetServer.LoadEffect(glow);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            static void ReadEffectAndSound(int effectID, int soundID)
            {
                VLAssetServer.LoadEffect(effectID);
                VLAssetServer.LoadSound(soundID);
            }
        });

    /// <summary>
    /// Amid a few players and monsters, blows land and chat comes in. Frames allocate nothing: a line's message is read
    /// off the wire into kept room, and the chat keeps it in its own. Only the odd letter that a line brings to a new
    /// place is kept anew.
    /// </summary>
    [Fact]
    public void ASteadyFrameAmidBlowsAndChatAllocatesNothing() =>
        Journey.Run(journey =>
        {
            var world = journey.Realm.World;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var zone = me.Zone;
            var players = world.Get<ScriptedPlayers>();
            Player[] speakers =
            [
                .. Enumerable.Range(0, 4).Select(n => players.Add($"Extra{n}", 1, 10, zone.Near(me.Place, n * 90, 4))),
            ];
            Monster[] boars =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(n => world.Get<Monsters>().Spawn(Boar, zone.Near(me.Place, n * 90 + 45, 6))),
            ];
            foreach (var boar in boars)
                boar.NextThought = double.MaxValue;

            // Whatever a blow or a line makes once, to keep, is made in these frames: the chat's blocks fill up once.
            RunBusy(talks: true, framesPerLine: 1, frames: KeptLines);
            RunBusy(talks: true);

            Assert.Equal(0, RunBusy(talks: false));

            Assert.InRange(RunBusy(talks: true), 0, NewLetters);
            Assert.Contains(Lines[^1], VLUIChatPopup.CHAT_LIST[0][^1].ToString());

            // The bytes that the client's frames allocate: the realm's turn after each is left out.
            long RunBusy(bool talks, int framesPerLine = FramesPerLine, int frames = Frames)
            {
                long allocated = 0;
                for (var frame = 0; frame < frames; frame++)
                {
                    if (frame % FramesPerBlow == 0)
                    {
                        var target = boars[frame / FramesPerBlow % boars.Length];
                        zone.Broadcast(Hits.Report(target, HitResult.Hit, speakers[frame % speakers.Length], 1));
                    }
                    if (talks && frame % framesPerLine == 0)
                        Chat.Say(speakers[frame / framesPerLine % speakers.Length], Lines[frame / framesPerLine % 2]);
                    journey.Realm.Tick();

                    var before = GC.GetAllocatedBytesForCurrentThread();
                    GameLoop.RunFrame();
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                }

                // The last blows and lines are still on their way.
                journey.Driver.Wait(0.5f);
                return allocated;
            }
        });
}
