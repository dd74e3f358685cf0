namespace Korvane.Common;

/// <summary>Marks an object that holds developer aids.</summary>
public sealed class DevTools : Component;
