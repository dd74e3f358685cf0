/*
 * Pins down that the screen recording hooks stay inert: their buttons go inactive again when
 * activated, and the controller neither records nor offers a recording. Both tests get their two
 * buttons from AddButtons and then step a HeadlessHost to let the components react.
 */
namespace Korvane.Tests.Services;

public class RecordingHooksTests
{
    [Fact]
    public void The_recording_buttons_hide_themselves_whenever_they_are_shown() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var (recording, preview) = AddButtons(host);
        Assert.False(recording.Entity.ActiveSelf || preview.Entity.ActiveSelf);

        recording.Entity.SetActive(true);
        // Even being told that a recording is running must not keep the button visible past the
        // next frame.
        recording.SetButtons(isRecording: true);
        host.Step();

        Assert.False(recording.Entity.ActiveSelf);
    });

    [Fact]
    public void Asking_for_a_recording_records_nothing_and_shows_nothing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var (recording, preview) = AddButtons(host);
        var recorder = host.Add(new ReplayKitController());
        int offers = 0;
        recorder.RecordingAvailable.Add(() => offers++);

        recorder.StartRecording();
        // The handlers are called directly because the inactive buttons cannot be clicked on the
        // screen.
        recording.ButtonClicked();
        host.Run(1);
        recorder.StopRecording();
        recorder.PreviewRecording();
        preview.ButtonClicked();
        host.Step();

        Assert.False(recorder.IsRecording || recording.Entity.ActiveSelf || preview.Entity.ActiveSelf);
        Assert.Equal(0, offers);
    });

    private static (ReplayKitButton Recording, ReplayKitPreviewButton Preview) AddButtons(HeadlessHost host)
    {
        var screen = new Entity("Screen");
        var recording = screen.AddChild("Record").Add(new ReplayKitButton
        {
            _recordingTurnedOn = new Entity("On"),
            _recordingTurnedOff = new Entity("Off"),
        });
        var preview = screen.AddChild("Preview").Add<ReplayKitPreviewButton>();
        World.Add(screen);
        // The preview button is initialised by hand once it is in the world. The step that follows
        // lets both buttons hide before they are returned.
        preview.Init();
        host.Step();
        return (recording, preview);
    }
}
