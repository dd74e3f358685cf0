namespace Korvane.Engine.UI;

/// <summary>Turns a shape's coverage into the distance to its edge, after Felzenszwalb and Huttenlocher.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>For each pixel, how far inside the shape it lies; negative outside.</summary>
    public static float[] From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        float[] toShape = new float[width * height];
        float[] toOutside = new float[width * height];
        for (int i = 0; i < toShape.Length; i++)
        {
            // A partly covered pixel tells how far the edge is from its centre.
            float depth = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toShape, width, height);
        Spread(toOutside, width, height);
        for (int i = 0; i < toShape.Length; i++)
        {
            toOutside[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toShape[i]);
        }

        return toOutside;
    }

    private static void Spread(float[] squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
        {
            SpreadAlong(squared.AsSpan(x), stride: width, height);
        }

        for (int y = 0; y < height; y++)
        {
            SpreadAlong(squared.AsSpan(y * width), stride: 1, width);
        }
    }

    /// <summary>Replaces a row or column by the lower envelope of the parabolas that stand on its values.</summary>
    private static void SpreadAlong(Span<float> squared, int stride, int count)
    {
        Span<int> apex = stackalloc int[count];
        Span<float> apexValue = stackalloc float[count];
        Span<float> lowestFrom = stackalloc float[count];
        int last = -1;
        for (int i = 0; i < count; i++)
        {
            float value = squared[i * stride];
            float crossing = float.NegativeInfinity;
            for (; last >= 0; last--)
            {
                crossing = (value - apexValue[last] + i * i - apex[last] * apex[last]) / (2 * (i - apex[last]));
                if (crossing > lowestFrom[last])
                {
                    break;
                }
            }

            last++;
            (apex[last], apexValue[last], lowestFrom[last]) = (i, value, crossing);
        }

        for (int i = 0, parabola = 0; i < count; i++)
        {
            while (parabola < last && lowestFrom[parabola + 1] < i)
            {
                parabola++;
            }

            squared[i * stride] = apexValue[parabola] + (i - apex[parabola]) * (i - apex[parabola]);
        }
    }
}
