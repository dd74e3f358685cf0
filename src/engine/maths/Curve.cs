/*
 * Joins the keys with cubic Hermite segments: Evaluate finds the segment around the time and bends
 * it by the slopes that SlopeAt draws from the segments on either side.
 */
namespace Korvane.Engine;

/// <summary>A smooth line through keys in time order. It never overshoots them, and is level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time || time >= Duration)
        {
            return time <= keys[0].Time ? keys[0].Value : keys[^1].Value;
        }

        int i = 0;
        // Stops within the array, as the time is known to lie before the last key.
        while (keys[i + 1].Time < time)
        {
            i++;
        }

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float bend = t * (1 - t) * ((1 - t) * SlopeAt(i) - t * SlopeAt(i + 1)) * span;
        return keys[i].Value + (keys[i + 1].Value - keys[i].Value) * Scalar.SmoothStep(t) + bend;
    }

    private float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 1.5. A peak or a flat
        // neighbour gives 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
