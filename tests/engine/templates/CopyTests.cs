/*
 * Checks which references Copy redirects into the copied tree, using one component whose marked
 * fields point both inside and outside the template.
 */
namespace Korvane.Tests.Engine;

public class CopyTests
{
    [Fact]
    public void A_copy_points_inside_itself_shares_what_is_outside_and_starts_other_fields_fresh() => Isolated.Run(() =>
    {
        var outside = new Entity("outside");
        var template = new Entity("template");
        Entity part = template.AddChild("part");
        part.Transform.LocalPosition = Vector3.UnitY;
        template.Add(new Wired { Parts = [part, outside], Pressed = () => part.SetActive(false), Count = 3 });

        Wired copy = template.Copy().Require<Wired>();
        Entity copiedPart = copy.Transform.Find("part")!.Entity;
        // The delegate captured the template's part, yet the copy's must switch off the copied
        // part alone, so captured references are redirected just as the list's entries are.
        copy.Pressed!();

        Assert.Equal([copiedPart, outside], copy.Parts);
        Assert.Equal(Vector3.UnitY, copiedPart.Transform.Position);
        Assert.Equal((true, false), (part.ActiveSelf, copiedPart.ActiveSelf));
        Assert.Equal(0, copy.Count);
    });

    private sealed class Wired : Component
    {
        [SceneField]
        public List<Entity> Parts { get; init; } = [];

        [SceneField]
        public Action? Pressed { get; init; }

        /// <summary>
        /// Without SceneField the template's 3 is not carried over.
        /// </summary>
        public int Count { get; init; }
    }
}
