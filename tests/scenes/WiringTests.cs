/*
 * Looks for required scene fields left null in the running game, its templates and the companion
 * panel. Unwired starts from some objects and walks breadth first through their scene fields,
 * lists and entity trees, naming each required field that has no value. The last test feeds it a
 * small tree with one known gap, to show that the search itself can find something.
 */
using System.Collections;

namespace Korvane.Tests.Scenes;

public class WiringTests
{
    [Fact]
    public void The_game_s_scenes_and_templates_leave_no_required_field_unwired() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        // Looks at the trees that exist before loading has run, as some may be gone once it is
        // done.
        Assert.Empty(Unwired(LiveTrees()));

        host.RunUntil(() => BootStrapper.IsDone);
        Assert.Empty(Unwired([.. LiveTrees(), .. Resources.Paths.Select(Resources.Load<object>)]));
    });

    [Fact]
    public void The_companion_panel_leaves_no_required_field_unwired() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        using var panel = new CompanionDriver(folder.Path);

        Assert.Empty(Unwired(LiveTrees()));
    });

    [Fact]
    public void The_search_reaches_a_hidden_part_of_a_template_that_only_a_list_refers_to() => Isolated.Run(() =>
    {
        var template = new Entity("Template");
        // The Holder here gets no list, so its Required is null. It can be reached only from the
        // scene's Holder, through its list, to the template and down to an inactive child.
        template.AddChild("Hidden").Add<Holder>().Entity.SetActive(false);
        var scene = new Entity("Scene");
        scene.Add(new Holder { Required = [template] });

        Assert.Equal(["Holder on Template/Hidden: Required"], Unwired([scene]));
    });

    private static IEnumerable<Entity> LiveTrees() => World.FindAll<Transform>().Select(place => place.Root.Entity);

    /// <summary>Follows trees, lists and scene fields from the starts, to every required field that is null.</summary>
    private static List<string> Unwired(IEnumerable<object?> starts)
    {
        var unwired = new List<string>();
        // Compares by identity, so two equal but separate objects are both searched. It also ends
        // the loops that arise because a component leads to its entity and the entity back to its
        // components.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object?>(starts);
        while (waiting.TryDequeue(out object? next))
        {
            if (next is not null && seen.Add(next))
            {
                var members = SceneMember.Of(next.GetType());
                unwired.AddRange(members
                    .Where(member => member.Read(next) is null && !member.IsOptional)
                    .Select(member => $"{next}: {member.Name}"));
                // Null values are queued too and dropped when taken out, having been reported
                // through their owner.
                members.Select(member => member.Read(next)).Concat(PartsOf(next)).ToList().ForEach(waiting.Enqueue);
            }
        }

        return unwired;
    }

    /// <summary>
    /// A component leads back to its entity, so a field that refers to a single component brings in
    /// the whole tree below that entity.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object whole) => whole switch
    {
        Entity entity => entity.GetAllInChildren<Component>(includeInactive: true),
        Component component => [component.Entity],
        IList list => list.Cast<object?>(),
        _ => [],
    };

    private sealed class Holder : Component
    {
        [SceneField]
        public List<Entity> Required { get; init; } = null!;

        [SceneField]
        public Entity? Optional { get; init; }
    }
}
