/*
 * Turns hook calls into "name.hook" words in one static list, so a test can compare the order
 * across entities.
 */
namespace Korvane.Tests.Engine;

/// <summary>Writes each of its hooks into a shared journal.</summary>
internal sealed class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action? Updating { get; set; }

    /// <summary>
    /// Reading also empties the journal, so the next call returns only what came later, or an empty
    /// text.
    /// </summary>
    public static string TakeJournal()
    {
        string text = string.Join(" ", Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so "update" is recorded even if the action throws.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string hook) => Journal.Add($"{Entity.Name}.{hook}");
}
