/*
 * Floods a client in the game scene with kinds, objects and actions that it has no data for, then
 * with more objects than its tables hold, and checks that play goes on. One journey runs four
 * senders in turn against the same world; some spawn through the realm's features, others write
 * raw frames straight to the player. After each sender a shared check makes the player run and
 * takes the errors logged since the check before, so each stage answers for its own errors and
 * their order matters.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Network;
using static Lotus.Protocol.VLPacketID;

namespace Lotus.Journeys.Zones;

public sealed class BadInputJourneys
{
    /// <summary>
    /// Used alike as a kind, an item, a face, a level, a skill and an object's number; negated, it
    /// also gives an index below zero.
    /// </summary>
    private const int Unknown = 987_654;
    private const int Fox = 11;
    private const int Elder = 1;
    private const int Potion = 23;
    private const int HighestAction = 160;

    private static VLGame Game => VLGame.Instance!;

    [Fact]
    public void WhatTheClientDoesNotKnowOrHasNoRoomForDoesNotStopTheGame() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();

            SendUnknownKinds(journey);
            // Asked of the client directly, since no frame carries it: a skill it does not know
            // must be refused with 0 and log nothing beyond the names below.
            Assert.Equal(0, Game.DO_MY_PLAYER_SKILL(Unknown));
            AssertGameGoesOn(journey, "VLNPCActor.Set", "VLMonsterActor.Set", "VLAssetServer.CreatePCPartObj");

            SendUnknownObjects(journey);
            AssertGameGoesOn(journey);

            SendUnknownActions(journey);
            AssertGameGoesOn(journey, "VLMonsterActor.PLAY_MOTION");

            OverfillTables(journey);
            AssertGameGoesOn(journey);
        });

    private static void SendUnknownKinds(Journey journey)
    {
        var (me, world) = (journey.Me, journey.Realm.World);
        var place = me.Zone.Near(me.Place, bearing: 90, distance: 2);
        world.Get<Npcs>().Spawn(Unknown, place);
        me.Zone.Add(new GroundItem(me.Zone, world.NextUniqueNumber(), Item(Unknown), place, owner: null)).Land();
        // Exists only in the frame: the realm's zone never holds this monster, unlike the NPC and
        // the item above.
        var monster = new G_OBJECT_FOR_MONSTER { mIndex = Unknown, mG_ACTION_INFO = place.Standing(1) };
        me.Send(Frame.Of(R_INSERT_MONSTER_OBJECT, body => body.Int32s(Unknown, Unknown).Record(monster)));

        // Each entry spoils one aspect of an otherwise sound avatar, so that an earlier oddity
        // cannot hide a later one.
        Action<G_OBJECT_FOR_AVATAR>[] oddities =
        [
            body => body.mEquipInfo.AsSpan().Fill(Item(Unknown)),
            body => (body.mHead, body.mFace) = (Unknown, Unknown),
            body => body.mGender = Unknown,
            body => body.mTribe.AsSpan().Fill(Unknown),
            body => body.mWeapon = Unknown,
            body => body.mLevel = Unknown,
        ];
        foreach (var (index, spoil) in oddities.Index())
        {
            // A fresh clone per oddity keeps one spoiled field from carrying over into the next
            // stranger.
            var stranger = me.Describe().Clone();
            spoil(stranger);
            // The first number differs for each stranger, from 987654 to 987659, while the second
            // stays the same.
            me.Send(Frame.Of(R_INSERT_AVATAR_OBJECT, body => body.Int32s(Unknown + index, Unknown).Record(stranger)));
        }
    }

    private static void SendUnknownObjects(Journey journey)
    {
        var me = journey.Me;
        // Runs from -1 to one past Item, so sorts on both sides of the range are sent as well as
        // those inside it.
        for (var sort = -1; sort <= (int)ObjectSort.Item + 1; sort++)
        {
            me.Send(Frame.Of(R_G_ACTION_INFO_OK, body => body.Int32s(sort, -Unknown, Unknown).Value(me.Action)));
            me.Send(Frame.Of(R_OBJECT_LIFE_INFO, sort, -Unknown, Unknown, 100, 0));
        }
    }

    /// <summary>Every action, with a skill and a target that do not exist.</summary>
    private static void SendUnknownActions(Journey journey)
    {
        var (me, world) = (journey.Me, journey.Realm.World);
        var place = me.Zone.Near(me.Place, bearing: 270, distance: 3);
        // A player, a monster and an NPC perform every action side by side, because the client
        // plays each through an actor of another sort.
        ZoneObject[] actors =
        [
            world.Get<ScriptedPlayers>().Add("Bao", tribe: 1, level: 20, place),
            world.Get<Monsters>().Spawn(Fox, place),
            world.Get<Npcs>().Spawn(Elder, place),
        ];
        // Both ends count: -1 to 160 makes 162 actions, and at 0.6 s each the loop takes about 97
        // s of the driver's time.
        for (var index = -1; index <= HighestAction; index++)
        {
            var action = place.Standing(index) with
            {
                mSkillIndex = Unknown,
                mTargetObjectSort = (int)ObjectSort.Monster,
                mTargetObjectServerIndex = Unknown,
            };
            Array.ForEach(actors, actor => actor.Act(action));
            journey.Driver.Wait(0.6f);
        }
    }

    private static void OverfillTables(Journey journey)
    {
        var (me, world) = (journey.Me, journey.Realm.World);
        var place = me.Zone.Near(me.Place, bearing: 90, distance: 8);
        Overfill(Game.NPCs, _ => world.Get<Npcs>().Spawn(Elder, place));
        Overfill(Game.Items, _ => world.Get<Loot>().Drop(Item(Potion), place));
        Overfill(Game.Monsters, _ => world.Get<Monsters>().Spawn(Fox, place));
        Overfill(Game.Players, index => world.Get<ScriptedPlayers>().Add($"Extra{index}", 1, 20, place));

        void Overfill(IWorldActor[] table, Action<int> spawn)
        {
            // The bound is inclusive, so a table of 50 slots would get 51 spawns, besides whatever
            // already stands in the zone. At least one object therefore finds no slot.
            for (var index = 0; index <= table.Length; index++)
                spawn(index);
            // Without this wait the check could run before the table had filled, and the overflow
            // would go untested.
            journey.Driver.WaitUntil(() => table.All(actor => actor.ValidState), "a full table");
        }
    }

    private static ITEM_FACTOR Item(int index) => new() { mIndex = index, mDuplication = 1 };

    /// <summary>I can still run, and only the named operations have logged errors.</summary>
    private static void AssertGameGoesOn(Journey journey, params string[] complainers)
    {
        // Gives the client time to handle what was just sent, so that its errors are logged before
        // they are taken below.
        journey.Driver.Wait(1);
        var start = journey.Me.Position;
        journey.Driver.HoldKeys(0.3f, Key.W);
        journey.Driver.WaitUntil(() => journey.Me.DistanceTo(start) > 1, "the realm to see me run");
        // An error's name is its text before the first '>'. Repeats collapse into one, but the
        // order of first appearance counts, so callers list names in the order their causes are
        // sent. With no names given, a single error fails the check.
        Assert.Equal(complainers, journey.TakeErrors().Select(error => error.Split('>')[0]).Distinct());
    }
}
