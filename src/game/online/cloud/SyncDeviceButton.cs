/*
 * Leads the player through one modal window to a choice between the local save and the cloud copy.
 * A click opens the choice, then a warning, and ShowWaitInfo acts on the answer. Keeping the local
 * save claims ownership at once; taking the cloud's starts a load, and HandleSyncComplete claims
 * only after PersistentStorage reports that the copy was taken. _syncModal carries the window from
 * step to step, and _isSyncing links the request to the later Loaded event.
 */
using static Korvane.Common.LocalizationManager;

namespace Korvane.PelorinRush;

/// <summary>
/// Makes this device the owner of the cloud copy, either keeping its own progress or taking the cloud's.
/// </summary>
public sealed class SyncDeviceButton : Component
{
    /// <summary>Shows the button as synced, whoever owns the copy.</summary>
    [SceneField] internal bool _forceMode;

    [SceneField] internal LocalizeLabel _label = null!;
    [SceneField] internal Entity _signInHint = null!;

    private bool _isSyncing;
    private ModalWindow? _syncModal;

    private static bool IsSignedIn => GameCenterManager.Instance.IsUserAuthenticated();

    public void Refresh()
    {
        var isSynced = CloudSaveManager.IsDeviceSynced || _forceMode;
        Require<Button>().Interactable = !isSynced && IsSignedIn;
        Require<LongPressHandler>().onLongPress = null;
        _label.SetLocalizedText(isSynced ? "sync.isSynced" : "SyncDevice");
        _signInHint.SetActive(!IsSignedIn);
    }

    public void Click()
    {
        if (Enabled && IsSignedIn)
        {
            ShowSyncModal();
        }
    }

    public void ShowSyncModal()
    {
        // Without a connection the player gets only a notice, and no ownership changes.
        if (!NetworkManager.Instance.HasNetworkConnection)
        {
            var notice = Dialog(ModalWindowParams.ATTENTION_HEADER_CODE, "SERVER_ERROR").SetCloseEnable(false);
            ModalManager.PushWindow()?.Show(notice, new ButtonSetUp(GetLocalizedText("Ok")));
            return;
        }

        _syncModal = ModalManager.PushWindow();
        _syncModal?.Show(
            Dialog("CloudSync_header", "CloudSync_msg"),
            Step("CloudSync_btn_local", () => ShowConfirmationModal(isLocal: true)),
            Step("CloudSync_btn_cloud", () => ShowConfirmationModal(isLocal: false)));
    }

    public void ShowConfirmationModal(bool isLocal) => _syncModal?.Show(
        Dialog("CloudSync_warning_hdr", isLocal ? "CloudSync_local_warning" : "CloudSync_cloud_warning"),
        Step("Ok", () => ShowWaitInfo(isLocal)),
        new ButtonSetUp(GetLocalizedText("Cancel")));

    public void ShowWaitInfo(bool isLocal)
    {
        _syncModal?.ClosePanel();
        // Recorded before either path, because CloudSaveManager.IsSyncedDevice answers false until
        // it is set. It stays set even if the cloud copy is then not taken.
        CloudSaveManager.SetSyncCompleted();
        _isSyncing = true;
        if (isLocal)
        {
            Claim();
        }
        else
        {
            PersistentStorage.Load(isCloudSync: true);
        }
    }

    public void HandleSyncComplete()
    {
        // Loaded can also follow a load that was not asked for here, and such a load must not end
        // in a claim.
        if (!_isSyncing)
        {
            return;
        }

        // A damaged copy is not taken; claiming would put the local save over it, which the player did not choose.
        _isSyncing = false;
        if (PersistentStorage.TookCloudCopy)
        {
            Claim();
        }
        else
        {
            Refresh();
        }
    }

    protected override void OnCreate() => Require<Button>().Clicked += Click;

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        Refresh();
        PersistentStorage.Loaded.Add(HandleSyncComplete);
    }

    private static ModalWindowParams Dialog(string headerCode, string contentCode) => ModalWindowParams.Default
        .SetHeader(GetLocalizedText(headerCode)).SetContent(GetLocalizedText(contentCode))
        .SetIcon(SpriteDictionary.GetById("Icon_Cloud")).SetPauseOnOpen(false);

    /// <summary>
    /// The window stays open after the click, because the next step shows its content in the same
    /// window. ShowWaitInfo closes it at the end.
    /// </summary>
    private static ButtonSetUp Step(string code, Action next) => new(GetLocalizedText(code), next, CloseOnClick: false);

    private void Claim()
    {
        // Puts this device's id in the store before Save, so that the save is written with its new
        // owner.
        CloudSaveManager.SyncThisDevice();
        PersistentStorage.Save();
        Refresh();
    }
}
