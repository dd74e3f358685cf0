/*
 * Checks by worked numbers how rectangles follow their anchors, how a tween moves them and what a
 * copied widget keeps. Each test puts widgets on a Stage and compares world units: the origin is
 * the centre of the canvas, y grows upwards, and a Rect gives its left and bottom edges, then its
 * size. The expected values come out for a canvas of 1600 by 900.
 */
namespace Korvane.Tests.Engine;

public class RectTransformTests
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized_or_replaced() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        Entity card = stage.Box("Card", 400, 200);
        RectTransform corner = card.AddWidget("Corner").RectTransform;
        corner.Pin(Alignment.TopRight, new Vector2(-10, -20), new Vector2(50, 30));
        RectTransform inner = card.AddWidget("Inner").RectTransform;
        inner.Stretch(new Insets(Left: 10, Top: 20, Right: 30, Bottom: 40));
        // The card's right and top edges lie at 200 and 100, so left is 200 - 10 - 50 = 140 and
        // bottom is 100 - 20 - 30 = 50.
        Assert.Equal(new Rect(140, 50, 50, 30), corner.WorldRect);

        card.RectTransform.Size = new Vector2(600, 400);
        Assert.Equal(new Rect(240, 150, 50, 30), corner.WorldRect);
        // A stretched rectangle changes size with its parent: 600 - 10 - 30 = 560 wide and 400 -
        // 20 - 40 = 340 high.
        Assert.Equal(new Rect(-290, -160, 560, 340), inner.WorldRect);

        // Without keepWorld the anchor and offset are applied to the new parent, so the corner
        // jumps to 800 - 10 - 50 = 740; the default call below leaves it in place.
        corner.SetParent(stage.Root.Transform, keepWorld: false);
        Assert.Equal(new Rect(740, 400, 50, 30), corner.WorldRect);
        corner.SetParent(inner);
        Assert.Equal(new Rect(740, 400, 50, 30), corner.WorldRect);
    });

    [Fact]
    public void Position_tweens_move_an_anchored_rectangle() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        RectTransform icon = stage.Box("Icon").RectTransform;
        icon.Pin(Alignment.TopLeft, Vector2.Zero, new Vector2(50));

        icon.TweenMove(new Vector3(100, 50, 0), 0.2f);
        stage.Run(0.3f);

        Assert.Equal(new Vector3(100, 50, 0), icon.Position);
        // The offset is counted from the top left corner at (-800, 450): 100 + 800 = 900 and 50 -
        // 450 = -400.
        Assert.Equal(new Vector2(900, -400), icon.AnchoredPosition);
    });

    [Fact]
    public void A_copy_keeps_its_rectangle_text_and_wired_action() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        var template = new Entity("Row", new RectTransform());
        template.RectTransform.Pin(Alignment.Bottom, new Vector2(0, 10), new Vector2(200, 50));
        Label label = template.Add(new Label { Text = "Buy" });
        // The handler captures the template's label, yet a click on the copy must change the
        // copy's text, so copying has to redirect the captured reference.
        template.Add(new Button { OnClick = () => label.Text += "!" });

        Entity copy = template.Copy(stage.Root.Transform);
        stage.ClickOn("Buy");

        Assert.Equal(new Rect(-100, -440, 200, 50), copy.RectTransform.WorldRect);
        Assert.Equal(("Buy", "Buy!"), (label.Text, copy.Require<Label>().Text));
    });
}
