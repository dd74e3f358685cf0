namespace Korvane.Common.GUI;

/// <summary>The usual values of <see cref="ModalWindowParams.Position"/>.</summary>
public static class ModalWindowPosition
{
    public const Alignment Top = Alignment.Top;
    public const Alignment Middle = Alignment.Center;
    public const Alignment Bottom = Alignment.Bottom;
}
