namespace Korvane.Common.GUI;

/// <summary>One arrangement of a modal window's widgets.</summary>
public class ModalLayout : Component
{
    public const string DefaultName = "default";

    [SceneField] internal string _name = DefaultName;
    [SceneField] internal Label _content = null!;
    [SceneField] internal Label _header = null!;

    /// <summary>Also the wait spinner, so it carries a <see cref="LoadingIndicator"/>.</summary>
    [SceneField] internal Image _iconImage = null!;

    /// <summary>The first child of <see cref="_buttonsPanelTransform"/>; further buttons are copies of it.</summary>
    [SceneField] internal Button _buttonTemplate = null!;

    [SceneField] internal Sprite _otherButtonsSprite = null!;
    [SceneField] internal Button? _closeButton;
    [SceneField] internal StackLayout _modalPanelObject = null!;
    [SceneField] internal Transform _buttonsPanelTransform = null!;
}
