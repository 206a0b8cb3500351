/*
 * Runs a pet beside an owner that the test class plays itself, through IVLPetOwner. The field
 * action says what the owner is doing and body where it stands; a test changes them, runs frames
 * and reads the pet's state and its distance from its resting place.
 */
using System.Numerics;
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Engine.Scenes;
using static Lotus.Client.Actors.VLPetActor;

namespace Lotus.Client.Tests.Actors;

public sealed class PetTests : ModelTest, IVLPetOwner
{
    private readonly SceneObject body = new("Owner");
    private readonly VLPetActor pet;
    private int action = VLPCA.IDLE_UNARMED;

    public PetTests()
    {
        pet = VLAssetServer.CreatePetObj(1, 1)!.Get<VLPetActor>()!;
        pet.On(this);
        pet.ShowModel(true);
    }

    /// <summary>
    /// The distance to the pet's place beside the owner's head, 0.45 to the side and 1.8 up; 0 when
    /// it has settled there.
    /// </summary>
    private float Gap => Vector3.Distance(pet.Owner.Position, body.Position + new Vector3(0.45f, 1.8f, 0));

    [Fact]
    public void Beside_a_resting_owner_it_shows_a_trick_now_and_then()
    {
        var states = new List<E_STATE>();
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            RunFrames();
            states.Add(pet.CurState);
        }

        Assert.Equal([E_STATE.IDLE, E_STATE.ACT], states.Distinct());
        // At sixty frames a second the first trick comes three to six seconds after the start,
        // with three frames to spare.
        Assert.InRange(states.IndexOf(E_STATE.ACT), 3 * 60, 6 * 60 + 3);
    }

    /// <summary>
    /// At 0.2 a frame the pet trails by about 2 behind a runner and 1 behind a jumper. At 11 a
    /// frame the owner is too far off to be followed, and the pet is idle at its place again at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(VLPCA.RUN_UNARMED, 0.2f, E_STATE.FOLLOW, 1.9f, 2.1f)]
    [InlineData(VLPCA.L_JUMP_UP, 0.2f, E_STATE.FOLLOW2, 0.9f, 1.1f)]
    [InlineData(VLPCA.RUN_UNARMED, 11f, E_STATE.IDLE, 0f, 0.01f)]
    public void It_keeps_up_and_settles_when_its_owner_stops(
        int motion,
        float stride,
        E_STATE state,
        float least,
        float most
    )
    {
        action = motion;
        for (var frame = 0; frame < 60; frame++)
        {
            body.LocalPosition += Vector3.UnitZ * stride;
            RunFrames();
        }

        Assert.Equal(state, pet.CurState);
        Assert.InRange(Gap, least, most);

        action = VLPCA.IDLE_UNARMED;
        RunSeconds(1.5f);
        Assert.True(pet.CurState == E_STATE.IDLE && Gap < 0.32f);
    }

    bool IVLPetOwner.IsValid() => true;

    int IVLPetOwner.GetActionIndex() => action;

    /// <summary>
    /// The same for any motion, whatever stride the test moves the body by.
    /// </summary>
    float IVLPetOwner.GetCurSpeed() => action == VLPCA.IDLE_UNARMED ? 0 : 5;

    float IVLPetOwner.GetObjectRadius() => 0.3f;

    float IVLPetOwner.GetObjectHeight() => 1.8f;

    SceneObject IVLPetOwner.GetTransform() => body;

    bool IVLPetOwner.IsInIdleAction() => action == VLPCA.IDLE_UNARMED;
}
