namespace Korvane.Engine.UI;

/// <summary>
/// A component whose rectangle takes the pointer. An event goes to the enabled listeners of its kind on the nearest
/// object that has any, from the one that was hit upwards.
/// </summary>
public interface IPointerListener;
