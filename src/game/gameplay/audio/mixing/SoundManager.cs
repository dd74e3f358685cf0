/*
 * Turns game events into levels on one mixer. Separate faders drive the music switch, the effects
 * switch, the clicks and the crossfade, so these can run at the same time, while purchase and gold
 * rush sounds play from child sources. OnStart subscribes, loads the stored switches and puts the
 * crossfade at its menu end. From then on game states move the crossfade, and the dolphin's height
 * divides the run's sound between above and under water. Crossfade and height write the same two
 * water volumes, so both take RunLevel into account.
 */
using static Korvane.PelorinRush.MixerControls;

namespace Korvane.PelorinRush;

/// <summary>
/// Drives the mixer: the music and effects switches, the crossfade between menu and run, the gold rush's music, and
/// the change of sound as the dolphin crosses the surface.
/// </summary>
public sealed class SoundManager : Manager<SoundManager>
{
    public const string MusicEnablePrefsKey = "kvn.music.enabled";
    public const string SfxEnablePrefsKey = "kvn.sfx.enabled";

    /// <summary>The level of a muted group, in decibels.</summary>
    public const int Off = -80;

    private const float SwitchSeconds = 0.2f;
    private const float CrossfadeSeconds = 0.3f;
    private const float SecondsAfterGoldRush = 1;

    // The crossfade runs from 0 in the menu to the fourth root of 80 in a run, where its curve has fallen by 80 dB.
    private const float FadePower = 4;
    private const float FadeEnd = 2.9906976f;

    private const float BLEND_HALF_WIDTH = 0.5f;
    private const float CutoffUnderWater = 1028;
    private const float CutoffAboveWater = 22000;
    private const float ResonanceUnderWater = 2.6f;
    private const float ResonanceAboveWater = 1;

    [SceneField]
    internal AudioMixer _masterMixer = null!;

    private AudioSource _paymentSound = null!;
    private AudioSource _ingameMusic = null!;
    private AudioSource _goldRush = null!;
    private Fader _music = null!;
    private Fader _sfx = null!;
    private Fader _clicks = null!;
    private Fader _crossfade = null!;
    /// <summary>
    /// The crossfade's position, from 0 to FadeEnd, and not a volume: RunLevel turns it into
    /// decibels.
    /// </summary>
    private float _ingameMusicVolume;
    private bool _enabledMusic;
    private bool _enabledSfx;

    public bool MusicIsEnabled
    {
        get => _enabledMusic;
        set
        {
            _enabledMusic = value;
            FollowMusicSwitch();
            PersistentStorage.SetBool(MusicEnablePrefsKey, value);
        }
    }

    public bool SfxIsEnabled
    {
        get => _enabledSfx;
        set
        {
            _enabledSfx = value;
            FollowSfxSwitch();
            PersistentStorage.SetBool(SfxEnablePrefsKey, value);
        }
    }

    /// <summary>The level of everything that belongs to a run: full in one, off in the menu.</summary>
    private float RunLevel => -MathF.Pow(FadeEnd - _ingameMusicVolume, FadePower);

    /// <summary>
    /// Moves only the mixer's level. The switch and its stored value stay as they are, so a
    /// temporary fade does not change the player's choice.
    /// </summary>
    public void SetMusic(int value, float transitionTime) => _music.FadeTo(value, transitionTime);

    public void SetSfx(int newValue) => _sfx.FadeTo(newValue, SwitchSeconds);

    public void FadeOutMusic(float transitionTime) => SetMusic(Off, transitionTime);

    /// <summary>
    /// Does nothing while the switch is off, so that the end of an advertisement or a wheel spin
    /// cannot unmute music the player has turned off.
    /// </summary>
    public void FadeInMusic(float transitionTime)
    {
        if (_enabledMusic)
        {
            SetMusic(0, transitionTime);
        }
    }

    /// <summary>
    /// Resuming returns to the level of the switch: with effects off, both pausing and resuming
    /// fade to -80.
    /// </summary>
    public void PauseSFX(bool isPaused) => SetSfx(LevelOf(_enabledSfx && !isPaused));

    public void PurchaseMade() => _paymentSound.Play();

    public void GoldRushWillStart() => _ingameMusic.Stop();

    public void GoldRushStarted() => _goldRush.Play();

    public void GoldRushEnded() => Timer.InvokeDelayed(SecondsAfterGoldRush, StartGameMusic);

    /// <summary>
    /// Serves both the start of a run and the end of a gold rush, so it stops the rush's music
    /// first. The check keeps music that is already playing from starting over.
    /// </summary>
    public void StartGameMusic()
    {
        _goldRush.Stop();
        if (!_ingameMusic.IsPlaying)
        {
            _ingameMusic.Play();
        }
    }

    public void PlayerPositionChanged(Vector3 position)
    {
        if (!_enabledSfx)
        {
            return;
        }

        // The blend spans one unit around the surface at Y = 0. At Y = 0 inAir is 0.5, which gives
        // both water volumes -40 dB, the cutoff 11514 and the resonance 1.8.
        var inAir = Scalar.InverseLerp(-BLEND_HALF_WIDTH, BLEND_HALF_WIDTH, position.Y);
        // The lower of the two levels wins, so that movement reported in the menu or during the
        // crossfade cannot lift these groups above RunLevel.
        _masterMixer[VolumeAboveWater] = Math.Min(Scalar.Lerp(Off, 0, inAir), RunLevel);
        _masterMixer[VolumeUnderWater] = Math.Min(Scalar.Lerp(0, Off, inAir), RunLevel);
        _masterMixer[CutoffFrequency] = Scalar.Lerp(CutoffUnderWater, CutoffAboveWater, inAir);
        _masterMixer[Resonance] = Scalar.Lerp(ResonanceUnderWater, ResonanceAboveWater, inAir);
    }

    /// <summary>
    /// Only these two states move the crossfade; in any other it keeps its course.
    /// </summary>
    public void GameStateChanged(eGameState state)
    {
        if (state == eGameState.eGameState_Gameplay)
        {
            StartGameMusic();
            _crossfade.FadeTo(FadeEnd, CrossfadeSeconds);
        }
        else if (state == eGameState.eGameState_Menu)
        {
            _crossfade.FadeTo(0, CrossfadeSeconds);
        }
    }

    protected override void Initialize()
    {
        _music = Fader.Of(_masterMixer, MusicVolume);
        _sfx = Fader.Of(_masterMixer, SfxVolume);
        _clicks = Fader.Of(_masterMixer, ClickVolume);
        _crossfade = new Fader(() => _ingameMusicVolume, MusicTransitionUpdate);
    }

    protected override void OnStart()
    {
        _paymentSound = SourceOn("Payment");
        _ingameMusic = SourceOn("Ingame");
        _goldRush = SourceOn("Goldrush");
        Subscribe();

        // The fields are set directly because the properties would write the values just read back
        // to storage.
        _enabledMusic = PersistentStorage.GetBool(MusicEnablePrefsKey, true);
        _enabledSfx = PersistentStorage.GetBool(SfxEnablePrefsKey, true);
        // Places the mixer at the menu end at once, without a fade: menu music at 0 dB, everything
        // of the run at -80.
        MusicTransitionUpdate(0);
        FollowMusicSwitch();
        FollowSfxSwitch();
    }

    private static int LevelOf(bool isOn) => isOn ? 0 : Off;

    private AudioSource SourceOn(string child) => Transform.Find(child)!.Require<AudioSource>();

    private void Subscribe()
    {
        CurrencyManager.PurchaseMade.Add(PurchaseMade);
        PlayerMovementComponent.PositionChanged.Add(PlayerPositionChanged);
        GameMaster.GameStateChanged.Add(GameStateChanged);
        GoldRushManager.GoldRushWillStart.Add(GoldRushWillStart);
        GoldRushManager.GoldRushStarted.Add(GoldRushStarted);
        GoldRushManager.GoldRushEnded.Add(GoldRushEnded);
        AdController.AdvertisementAppeared.Add(() => FadeOutMusic(SwitchSeconds));
        AdController.AdvertisementClosed.Add(() => FadeInMusic(SwitchSeconds));
    }

    private void FollowMusicSwitch() => SetMusic(LevelOf(_enabledMusic), SwitchSeconds);

    private void FollowSfxSwitch()
    {
        SetSfx(LevelOf(_enabledSfx));
        _clicks.FadeTo(LevelOf(_enabledSfx), SwitchSeconds);
    }

    /// <summary>
    /// Each side falls with the fourth power of its distance from its own end. Halfway, at about
    /// 1.495, both stand at -5 dB, so the sound does not sink into a gap as one music replaces the
    /// other.
    /// </summary>
    private void MusicTransitionUpdate(float position)
    {
        _ingameMusicVolume = position;
        _masterMixer[IngameMusicVolume] = _masterMixer[VolumeAboveWater] = _masterMixer[VolumeUnderWater] = RunLevel;
        _masterMixer[MenuMusicVolume] = -MathF.Pow(position, FadePower);
    }
}
