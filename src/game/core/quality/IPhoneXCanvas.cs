namespace Korvane;

/// <summary>Lays its canvas out for a smaller reference height on a very tall phone display.</summary>
public sealed class IPhoneXCanvas : Component
{
    private const float ReferenceHeight = 720;

    protected override void OnCreate()
    {
        if (QualityManager.IsIphoneX())
        {
            var scale = Screen.Height / ReferenceHeight;
            this.RectTransform.Size /= scale;
            Transform.LocalScale = new Vector3(scale);
        }
    }
}
