using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>The one test for a reference that may be unset or may have outlived its object.</summary>
public static class NodeExtensions
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
