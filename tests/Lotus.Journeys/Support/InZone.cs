using Lotus.Client.Actors;
using Lotus.Client.Net;
using Lotus.Client.World;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Support;

/// <summary>Staging and pointing, for journeys that have entered a zone.</summary>
internal static class InZone
{
    /// <summary>Long enough for the camera to catch up and for an arrival's motion to end.</summary>
    private const float SettlingSeconds = 2;

    extension(Journey journey)
    {
        /// <summary>My player as the realm has it. It is another object after each zone move.</summary>
        public Player Me => journey.Realm.World.Players.Single(player => !player.IsScripted);

        /// <summary>
        /// Leaves the purse with this much silver, as the realm and the client have it, for journeys whose sums are
        /// those of a thinner purse than the one a new character starts with.
        /// </summary>
        public void KeepSilver(int silver)
        {
            journey.Me.PaySilver(journey.Me.Avatar.mInventorySilverMoney - silver);
            journey.Driver.WaitUntil(
                () => VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney == silver,
                "the purse to be lighter"
            );
        }

        /// <summary>Brings a newcomer or the veteran into the first field, alone, with the camera settled.</summary>
        public void ArriveAlone(bool asVeteran)
        {
            if (asVeteran)
                journey.PlayAsVeteran();
            else
                journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
        }

        /// <summary>Takes the monsters and the scripted players out of my zone.</summary>
        public void ClearStage()
        {
            journey.Realm.World.Get<Monsters>().Clear(journey.Me.Zone);
            journey.Realm.World.Get<ScriptedPlayers>().Clear(journey.Me.Zone);
        }

        /// <summary>Puts me on the ground of my zone, with the camera looking along a bearing: 0 is +z, 90 is +x.</summary>
        public void StandAt(float x, float z, float bearing) =>
            journey.StandAt(journey.Me.Zone.Ground.Settle(new Vector3(x, 0, z))!.Value, bearing);

        public void StandAt(Vector3 point, float bearing)
        {
            journey.Realm.World.Get<Teleports>().Send(journey.Me, new Place(journey.Me.Zone.Number, point, bearing));
            VLGame.Instance!.MainCam.SetRotY(bearing);
            journey.AwaitCamera();
        }

        /// <summary>The camera swings round to each new target, and a click aimed meanwhile would miss.</summary>
        public void AwaitCamera() => journey.Driver.Wait(SettlingSeconds);

        public void ClickWorld(Vector3 point) =>
            journey.Driver.ClickAt(VLGame.Instance!.MainCam.SceneCam.WorldToScreen(point).AsVector2());

        public void ClickOn(IWorldActor actor) => journey.ClickWorld(actor.GetCoord1() + Vector3.UnitY / 2);
    }
}
