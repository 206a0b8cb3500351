/*
 * Runs one NPC slot from the time Set fills it until ReleaseParts empties it. Set stores the
 * server's record, then creates the model and the name bar and starts the first motion. Later
 * actions come in through R_G_ACTION_INFO_OK or CHANGE_ACTION, and both end in ON_ACTION_CHANGE,
 * which turns the action index into a motion. PROCESS_ACTION makes the steps that follow a
 * greeting, from Greet to Attend and from Attend to Idle.
 */
using Lotus.Client.World;
using Lotus.Engine.Animation;

namespace Lotus.Client.Actors;

/// <summary>One NPC, which stands at its place, greets my player and talks to passers-by.</summary>
public sealed partial class VLNPCActor : AnimatedActor
{
    /// <summary>
    /// Squared, to compare with LengthSquared without a root: a player 3.2 away gives 10.24, which
    /// is over 9, and loses the NPC's attention. Height counts towards the distance too.
    /// </summary>
    private const float AttentionDistSq = 3 * 3;

    /// <summary>
    /// The front from the record given to Set. A later action may bring another mFront, but the NPC
    /// still turns back to this one.
    /// </summary>
    private float _OriFront;
    private SceneObject? _NPCObject;

    /// <summary>Null while the slot is free.</summary>
    public VL_NPC_DATA? NPCData { get; private set; }

    public G_OBJECT_FOR_NPC NPCInfo { get; } = new();

    public override ref G_ACTION_INFO ActionInfo => ref NPCInfo.mG_ACTION_INFO;

    public bool IsRendererActive { get; private set; }

    private Vector3 ToMyPlayer => OwnerGame.MyPlayer.GetCoord1() - GetCoord1();

    public override bool Initialize(VLGame ownerGame, int clientIndex)
    {
        Owner.Layer = VLLayer.NPC;
        return base.Initialize(ownerGame, clientIndex);
    }

    /// <summary>Fills the free slot, whose object the game has put in place. An unknown NPC leaves it free.</summary>
    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_NPC npcInfo)
    {
        if (!VLNPCDataTable.TRY_GET_NPC_DATA(npcInfo.mIndex, out var data))
        {
            Log.Error($"VLNPCActor.Set> NPCData({npcInfo.mIndex}) not found!!");
            return;
        }

        Occupy(objectIndex, uniqueNumber);
        NPCData = data;
        SetNPCInfo(npcInfo);
        // Must follow SetNPCInfo, because ActionInfo is a reference into NPCInfo.
        _OriFront = ActionInfo.mFront;
        IsRendererActive = true;
        ResetBody(data.mSize, data.ObjectRadius);

        _NPCObject = VLAssetServer.CreateNPCObj(data.mDataSortNumber);
        if (_NPCObject is not null)
            AttachModel(_NPCObject);

        CreateInfoBar(data);
        ON_ACTION_CHANGE();
    }

    public void SetNPCInfo(G_OBJECT_FOR_NPC npcInfo) => NPCInfo.Assign(npcInfo);

    public override void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo)
    {
        // Writes through the reference, so the whole action inside NPCInfo is replaced.
        ActionInfo = actionInfo;
        ON_ACTION_CHANGE();
    }

    public void CHANGE_ACTION(int actionIndex)
    {
        // Only the index changes; the front and target of the last action stay.
        ActionInfo.mIndex = actionIndex;
        ON_ACTION_CHANGE();
    }

    public override void Logic(float deltaTime)
    {
        base.Logic(deltaTime);
        PROCESS_SPEECH_BUBBLE();
    }

    public void ActivateRenderer(bool val)
    {
        IsRendererActive = val;
        EnableRenderers(val);
    }

    protected override void PROCESS_ACTION(float deltaTime)
    {
        if (ActionInfo.mIndex == NpcAction.Greet && HasMotionEnded)
        {
            CHANGE_ACTION(NpcAction.Attend);
        }
        else if (ActionInfo.mIndex == NpcAction.Attend && ToMyPlayer.LengthSquared() > AttentionDistSq)
        {
            // The greeting turned only the object and left mFront alone, so the turn is undone
            // here by hand.
            Owner.LocalRotation = Rotations.FromYaw(_OriFront);
            CHANGE_ACTION(NpcAction.Idle);
        }
    }

    protected override Clip? LoadClip(AnimationData motion)
    {
        var clip = VLAssetServer.LoadNPCAnimation(motion as VL_NPC_ANIM_DATA);
        if (clip is null)
            Log.Error($"VLNPCActor.PLAY_MOTION> Failed to LoadNPCAnimation({motion.mAnimName})!!");
        return clip;
    }

    protected override void ReleaseParts()
    {
        (_SpeechEnd, _SilenceEnd) = (null, 0);
        _NPCObject?.Destroy();
        // The bar is despawned through the pool, while the model is destroyed. Both must happen
        // before the next line clears the fields that lead to them.
        VLObjectPool.DespawnObject(_InfoBar?.Owner);
        (NPCData, _NPCObject, _InfoBar, IsRendererActive) = (null, null, null, false);
        base.ReleaseParts();
    }

    private void ON_ACTION_CHANGE()
    {
        if (Anim is null)
            return;

        switch (ActionInfo.mIndex)
        {
            // Attend has no motion of its own and borrows the idle one.
            case NpcAction.Idle or NpcAction.Attend:
                PLAY_MOTION(NpcAction.Idle);
                break;
            case NpcAction.Greet:
                PLAY_MOTION(NpcAction.Greet);
                // Dropping the height keeps the NPC upright when the player stands above or below
                // it.
                Owner.LocalRotation = Rotations.Facing(ToMyPlayer.WithY(0));
                break;
        }
    }

    private void PLAY_MOTION(int actionIndex)
    {
        if (NPCData is null)
            return;

        VLNPCAnimDataTable.TRY_GET_NPC_ANIM_DATA(NPCData.mDataSortNumber, actionIndex, out var motion);
        // A loop that merely carries on, as when Attend gives way to Idle, does not sound again.
        if (StartMotion(motion) == MotionStart.Started && motion.mSoundID > 0)
            OwnerGame.PLAY_SOUND_3D(motion.mSoundID, GetCoord1());
    }
}
