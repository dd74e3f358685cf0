/*
 * Create builds both signs through AddSign and hands their DistanceSign components to the
 * DistanceSignManager on the shared parent. Each sign is an inactive root that holds a raised
 * board, with a world-space canvas and its label on the face.
 */
namespace Korvane.PelorinRush.Scenes;

/// <summary>The two wooden signs on the sea floor: the next distance mark, and the best distance.</summary>
internal static class Signposts
{
    private const float BoardHeight = 2.4f;
    private const float CanvasUnit = 0.01f;

    public static Entity Create()
    {
        var signs = new Entity("Signs");
        signs.Add(new DistanceSignManager
        {
            _signsDelay = 100,
            _currentDistanceSign = AddSign(signs, "Distance sign", Color.White),
            _bestDistanceSign = AddSign(signs, "Best distance sign", Color.Hex("#FFC928")),
        });
        return signs;
    }

    private static DistanceSign AddSign(Entity parent, string name, Color lettering)
    {
        var sign = parent.AddChild(name);
        // A new sign stays hidden until something activates it, which nothing in this class does.
        sign.SetActive(false);
        var board = sign.AddChild(SignModel.Create());
        board.Transform.LocalPosition = new Vector3(0, BoardHeight, 0);

        var face = board.AddWidget("Face");
        face.RectTransform.SizeDelta = new Vector2(280, 130);
        // The camera looks from negative z, so this offset puts the lettering in front of the
        // board.
        face.Transform.LocalPosition = new Vector3(0, 0, -0.16f);
        // Shrinks canvas units to world units: 280 by 130 becomes 2.8 by 1.3.
        face.Transform.LocalScale = new Vector3(CanvasUnit);
        face.Add(new Canvas { InWorld = true });

        var text = face.AddWidget("Text");
        text.RectTransform.Stretch();
        var label = text.Add(new Label
        {
            FontSize = 90,
            MinFontSize = 30,
            Style = TextStyle.Outlined(lettering, Color.Hex("#4A2A14")),
        });
        return sign.Add(new DistanceSign { _text = label });
    }
}
