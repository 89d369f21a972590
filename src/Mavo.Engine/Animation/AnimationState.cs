namespace Mavo.Engine.Animation;

/// <summary>A named state of a graph: one clip, or several that a float blends in step with each other.</summary>
internal sealed class AnimationState(string name, int blendParameter, (float Value, Clip Clip)[] stops)
{
    public string Name => name;

    public bool IsLooping => stops[0].Clip.IsLooping;

    public IEnumerable<Clip> Clips => stops.Select(stop => stop.Clip);

    /// <summary>The ways out of this state, the first that applies being taken.</summary>
    public List<Transition> Exits { get; } = [];

    /// <summary>The two clips on either side of the blending float, and the share of the second.</summary>
    public (Clip Low, Clip High, float Share) Mix(float[] parameters)
    {
        if (stops.Length == 1)
            return (stops[0].Clip, stops[0].Clip, 0);
        var value = parameters[blendParameter];
        var next = 1;
        while (next < stops.Length - 1 && stops[next].Value < value)
            next++;
        var (low, high) = (stops[next - 1], stops[next]);
        return (low.Clip, high.Clip, Math.Clamp((value - low.Value) / (high.Value - low.Value), 0, 1));
    }
}
