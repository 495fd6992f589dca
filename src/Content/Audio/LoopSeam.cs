namespace Homeday.Content.Audio;

/// <summary>Makes rendered sound loop without a click by fading its overhang into its start.</summary>
internal static class LoopSeam
{
    /// <summary>
    /// Takes a render fadeFrames longer than the loop and returns the loop: its first fadeFrames
    /// blend from the overhang into the head, so the last sample runs straight on into the first.
    /// </summary>
    public static float[] Close(float[] render, int fadeFrames)
    {
        var length = render.Length - fadeFrames;
        var loop = render[..length];
        for (var i = 0; i < fadeFrames; i++)
        {
            var w = (float)i / fadeFrames;
            loop[i] = (render[i] * w) + (render[length + i] * (1 - w));
        }

        return loop;
    }
}
