/*
 * Settles a sync conflict in two steps: the player picks a side, then confirms a warning. Only Ok
 * on that warning runs UploadLocalState or DownloadRemoteState, which overwrite the other side's
 * registered values. Cancel returns to the first question, so going back and forth copies nothing.
 */
using static Korvane.Common.LocalizationManager;

namespace Korvane.Common;

// The windows in which the player chooses between this device's values and the cloud's.
public static partial class CloudPrefs
{
    public static void ShowConflictPopup() => Ask(
        "CloudSyncConflict_header",
        "CloudSyncConflict_msg",
        new(GetLocalizedText("CloudSyncConflict_btn_local"), ShowLocalWarning),
        new(GetLocalizedText("CloudSyncConflict_btn_cloud"), ShowCloudWarning));

    public static void ShowLocalWarning() => Warn("CloudSyncConflict_local_warning", UploadLocalState);

    public static void ShowCloudWarning() => Warn("CloudSyncConflict_cloud_warning", DownloadRemoteState);

    private static void Warn(string code, Action confirmed) => Ask(
        "CloudSyncConflict_warning_hdr",
        code,
        new(GetLocalizedText("Ok"), confirmed),
        new(GetLocalizedText("Cancel"), ShowConflictPopup));

    private static void Ask(string header, string content, ButtonSetUp first, ButtonSetUp second)
    {
        var question = new ModalWindowParams
        {
            Header = GetLocalizedText(header),
            Content = Format(content, LastSyncDevice, LastSyncDate),
        };
        // When no window can be pushed, nothing is asked and both copies stay as they are.
        ModalManager.PushWindow()?.Show(question, first, second);
    }
}
