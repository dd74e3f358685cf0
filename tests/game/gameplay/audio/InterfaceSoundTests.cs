/*
 * Checks the sounds of buttons, rewards and the wheel of fortune by looking at which audio sources
 * play in a SoundRig. The tests raise the click or event themselves, then let the rig run so that
 * fades and clips can end.
 */
using Korvane.Tests.Engine;

namespace Korvane.Tests.Gameplay;

public class InterfaceSoundTests
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("button", false)]
    [InlineData("group", false)]
    [InlineData("effects", false)]
    [InlineData("by its own click", false)]
    public void A_button_clicks_unless_something_is_off_at_the_click(string off, bool clicks) => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        SoundManager.Instance.SfxIsEnabled = off != "effects";
        var canvas = Canvas.Create("Canvas");
        var group = canvas.Add(new CanvasGroup { Interactable = off != "group" });
        var widget = canvas.AddWidget("Button");
        // In the last case the click switches off its own group, so the sound has to depend on the
        // state after OnClick has run.
        widget.Add(new Button { Interactable = off != "button", OnClick = () => group.Interactable &= off != "by its own click" });
        widget.Add(new UISoundButton { _clip = Tones.Clip() });
        World.Add(canvas);
        rig.Step();

        rig.Click(new Vector2(Screen.Width, Screen.Height) / 2);

        Assert.Equal(clicks, UISound.Player!.IsPlaying);
    });

    [Fact]
    public void The_shimmer_goes_on_when_one_reward_follows_another_and_stops_after_the_last() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        var shimmer = rig[nameof(ShiningSFX)];
        ShiningSFX.Play();
        rig.Run(1);

        // Stop and Play fall in the same frame, so the fade that Stop begins must be called off
        // and the volume stay at 1. A Stop by itself silences the sound within 0.3 seconds.
        ShiningSFX.Stop();
        ShiningSFX.Play();
        rig.Run(1);
        Assert.Equal((true, 1), (shimmer.IsPlaying, shimmer.Volume));

        ShiningSFX.Stop();
        rig.Run(0.3f);
        Assert.False(shimmer.IsPlaying);
    });

    [Fact]
    public void The_wheel_plays_its_tune_ticks_cheers_and_wins() => Isolated.Run(() =>
    {
        using var rig = new SoundRig();
        (Action Raise, string Heard)[] steps =
        [
            (WheelOfFortune.SpinStarted.Invoke, "spin"),
            (WheelOfFortuneIndicator.ContactWithPole.Invoke, "spin tick"),
            (WheelOfFortune.SpinEnding.Invoke, "cheer"),
            (() => WheelOfFortune.RewardGained.Invoke(default!), "cheer win"),
        ];

        foreach (var (raise, heard) in steps)
        {
            raise();
            // Clip names are split at slashes, dashes and dots: the third part must be "wheel" and
            // the fourth names the sound. A playing clip with fewer than three parts would throw
            // here.
            var names = World.FindAll<AudioSource>().Where(source => source.IsPlaying)
                .Select(source => source.LastPlayed!.Name.Split('/', '-', '.')).Where(words => words[2] == "wheel");
            Assert.Equal(heard, string.Join(' ', names.Select(words => words[3]).Order()));
            rig.Run(0.5f);
        }
    });
}
