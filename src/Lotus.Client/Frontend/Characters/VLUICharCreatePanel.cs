/*
 * Opens in one of two modes, for a new character or for a new look of an existing one, and sends
 * the matching request. Both modes go through Open, which sets up the name field and buttons and
 * then resets the choices; a restyling goes on to fill in the tribe and weapon. The requests
 * return only whether they were sent, and the outcome arrives later as a message, for which the
 * panel listens between OnShown and OnHidden. Initialize must hand over the view first, or no
 * model is updated.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>Makes a character, or gives one a new look. Its choices count from 0, and from 1 on the wire.</summary>
public sealed partial class VLUICharCreatePanel : Component
{
    private const int NotChosen = -1;

    [Wired]
    private SceneObject _TribeSelectPanel = null!;

    [Wired]
    private VLUIButton _TribeSelectBackBtn = null!;

    [Wired]
    private VLUIButton _CharCreateBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? _ReCharCreateBtn = null;

    [Wired]
    private VLUIButton _BackBtn = null!;

    [Wired]
    private TextField _InputName = null!;

    private int _CharSlotIndex = NotChosen;
    private VLUICharCreateView? _CharCreateView;

    public static void R_CREATE_AVATAR_OK(int result)
    {
        if (result == 0)
        {
            VLCloudManager.ConditionalLogEvent_FirstCharCreate();
            VLUICharSelect.Instance?.ActivateCharSelectView();
            return;
        }

        // These codes are not those of CharacterSlots.OnChanged: a taken name is 3 here and 2
        // there, and an unlisted code shows the general failure instead of nothing.
        Tell.Error(
            result switch
            {
                1 => CharacterSlots.NameNotAllowedText,
                2 => CharacterSlots.CreationClosedText,
                3 => CharacterSlots.NameTakenText,
                _ => CharacterSlots.FailedText,
            }
        );
    }

    public static void R_CHANGE_AVATAR_NAME_OR_SHAPE_OK(int result) => CharacterSlots.OnChanged(result);

    public void Initialize(VLUICharCreateView view) => _CharCreateView = view;

    public void Activate(int slotIndex) => Open(slotIndex, name: "", isNew: true);

    /// <param name="tribe">From 1 to 3.</param>
    public void ActivateForReAvatar(int slotIndex, int tribe)
    {
        // Open comes first because it resets the choices and shows the tribe panel, which
        // Customise then hides. Gender, head and face start from 0, while a tribe of 2 and a
        // weapon of 3 become indices 1 and 2.
        Open(slotIndex, VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName, isNew: false);
        Customise(tribe - 1, VL_GLOBAL_DATA.CUR_AVATAR.mWeapon - 1);
    }

    public void Deactivate() => Owner.SetActive(false);

    public void ResetInfo(int slotIndex)
    {
        _TribeSelectPanel.SetActive(true);
        _CharSlotIndex = slotIndex;
        // Clearing comes before the defaults, so the weapon alone stays NotChosen until Customise
        // sets it.
        InitInfo();
        SetTribe(0);
        StartOverAs(gender: 0);
    }

    public bool T_CREATE_AVATAR() =>
        VL_NETWORK_OBJECT.Instance.T_CREATE_AVATAR(
            _CharSlotIndex + 1,
            _InputName.Text,
            _TribeIndex + 1,
            _GenderIndex + 1,
            _HeadIndex + 1,
            _FaceIndex + 1,
            _WeaponIndex + 1
        );

    protected override void OnCreate()
    {
        WireChoices();
        _TribeSelectBackBtn.onClick = OnTribeSelectBackBtnClick;
        _BackBtn.onClick = OnBackBtnClick;
        _CharCreateBtn.onClick = OnCharCreateBtnClick;
        _ReCharCreateBtn?.onClick = OnReCharCreateBtnClick;
        _InputName.Changed += OnTypingNickname;
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private static void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_CREATE_AVATAR_OK, R_CREATE_AVATAR_OK);
        VLMessenger<int>.RegisterListener(
            val,
            VLMsgID.R_CHANGE_AVATAR_NAME_OR_SHAPE_OK,
            R_CHANGE_AVATAR_NAME_OR_SHAPE_OK
        );
    }

    private static void OnTypingNickname(string text) =>
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(VLEnum.E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);

    private static void OnTribeSelectBackBtnClick()
    {
        // Without a character there is nothing to select, so the way back leads to the server
        // choice.
        if (VL_GLOBAL_DATA.HasAnyAvatarInfo())
            VLUICharSelect.Instance?.ActivateCharSelectView();
        else
            VLUICharSelect.Instance?.GotoServerSelectScene();
    }

    private void Open(int slotIndex, string name, bool isNew)
    {
        Owner.SetActive(true);
        _InputName.SetQuietly(name);
        _InputName.IsReadOnly = !isNew;
        _CharCreateBtn.SetActiveEx(isNew);
        _ReCharCreateBtn.SetActiveEx(!isNew);
        // The restyle request carries no weapon, so the weapon can be changed for a new character
        // only.
        foreach (var button in _WeaponBtns)
            button.SetInteractable(isNew);
        ResetInfo(slotIndex);
    }

    private void OnBackBtnClick()
    {
        // With no character to go back to, the panel opens afresh on the same slot, with an empty
        // name and the tribe choice showing.
        if (VL_GLOBAL_DATA.HasAnyAvatarInfo())
            VLUICharSelect.Instance?.ActivateCharSelectView();
        else
            Activate(_CharSlotIndex);
    }

    private void OnCharCreateBtnClick()
    {
        // A refused name stops here, as CheckName has already told the player; the toast is for a
        // failed send.
        if (CharacterSlots.CheckName(_InputName.Text) && !T_CREATE_AVATAR())
            Tell.Toast(VLStrID.FAIL_SEND_PACKET);
    }

    private void OnReCharCreateBtnClick()
    {
        // Renaming uses this request too. RestyleSort marks a new look, and the name goes along
        // unchanged.
        var isSent = VL_NETWORK_OBJECT.Instance.T_CHANGE_AVATAR_NAME(
            CharacterSlots.RestyleSort,
            _CharSlotIndex + 1,
            VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName,
            _GenderIndex + 1,
            _HeadIndex + 1,
            _FaceIndex + 1
        );
        if (!isSent)
            Tell.Toast(VLStrID.FAIL_SEND_PACKET);
    }
}
