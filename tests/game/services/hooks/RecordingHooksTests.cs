namespace Korvane.Tests.Services;

public class RecordingHooksTests
{
    [Fact]
    public void The_recording_buttons_hide_themselves_whenever_they_are_shown() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var screen = new Entity("Screen");
        var recording = screen.AddChild("Record").Add(new ReplayKitButton
        {
            _recordingTurnedOn = new Entity("On"),
            _recordingTurnedOff = new Entity("Off"),
        });
        var preview = screen.AddChild("Preview").Add<ReplayKitPreviewButton>();
        World.Add(screen);
        preview.Init();
        host.Step();
        Assert.False(recording.Entity.ActiveSelf || preview.Entity.ActiveSelf);

        recording.Entity.SetActive(true);
        recording.SetButtons(isRecording: true);
        host.Step();

        Assert.False(recording.Entity.ActiveSelf);
    });

    [Fact]
    public void Recording_is_never_offered() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        host.Add(new ReplayKitController());

        ReplayKitController.Instance.StartRecording();
        host.Step();

        Assert.False(ReplayKitController.IsRecordingAvailable || ReplayKitController.IsAPIAvailable);
        Assert.False(ReplayKitController.Instance.IsRecording);
    });
}
