namespace Lunor.Engine;

/// <summary>An authored curve: smooth through its keys, never overshooting them, and level beyond its ends.</summary>
public sealed class Keyframes(params (float Time, float Value)[] keys)
{
    public static implicit operator Easing(Keyframes curve) => curve.At;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, time);
        }
        return keys[^1].Value;
    }

    private float Between(int left, float time)
    {
        var span = keys[left + 1].Time - keys[left].Time;
        var t = (time - keys[left].Time) / span;
        return float.Lerp(keys[left].Value, keys[left + 1].Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Tangent(left) * (1 - t) - Tangent(left + 1) * t);
    }

    // The harmonic mean of the slopes on either side keeps a rising run of keys rising.
    private float Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, after) = (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float Slope(int left) =>
        (keys[left + 1].Value - keys[left].Value) / (keys[left + 1].Time - keys[left].Time);
}
