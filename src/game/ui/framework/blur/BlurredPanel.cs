namespace Korvane.Common.GUI;

/// <summary>A panel that fades in over a blurred snapshot of the game, which then need not be drawn.</summary>
public class BlurredPanel : Panel
{
    private const float FadeTime = 0.3f;

    private RenderBlurTexture _blurScript = null!;
    private TextureImage _image = null!;
    private CanvasGroup _canvas = null!;
    private Tween? _fade;

    public bool BlurEnabled { get; set; } = true;

    public override void Initialize(PanelManager? manager)
    {
        base.Initialize(manager);
        _image = GetAllInChildren<TextureImage>(includeInactive: true).First();
        _canvas = Require<CanvasGroup>();
        _blurScript = Camera.Main.Require<RenderBlurTexture>();
        _image.Texture = _blurScript.Texture;
        _canvas.Alpha = 0;
    }

    /// <summary>Unlike other panels, it pauses the game only once it has faded in.</summary>
    public override void OnOpen()
    {
        Entity.SetActive(true);
        _canvas.Interactable = false;
        if (BlurEnabled)
        {
            _blurScript.Render();
        }

        _image.Enabled = BlurEnabled;
        _canvas.Alpha = 0;
        Fade(1, FinishOpening);
        InvokeOpened();
    }

    public override void OnClose()
    {
        if (PauseOnOpen)
        {
            PauseManager.SetPause(false);
        }

        Camera.Main.Enabled = true;

        // It is off the stack already, so its buttons would act on the screen below.
        _canvas.Interactable = false;
        if (Entity.ActiveInHierarchy)
        {
            Fade(0, base.OnClose);
        }
        else
        {
            _fade?.Kill();
            _canvas.Alpha = 0;
            base.OnClose();
        }
    }

    private void Fade(float alpha, Action then)
    {
        _fade?.Kill();
        _fade = _canvas.TweenAlpha(alpha, FadeTime).InRealTime().OnComplete(then);
    }

    private void FinishOpening()
    {
        if (!Entity.ActiveInHierarchy)
        {
            return;
        }

        if (BlurEnabled)
        {
            Camera.Main.Enabled = false;
        }

        if (PauseOnOpen)
        {
            PauseManager.SetPause(true);
        }

        _canvas.Interactable = true;
    }
}
