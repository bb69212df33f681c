using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// A room: eight damped echoes running side by side for each ear, smeared by four passes that only blur, the two ears
/// a little apart so that the room is wide. It runs at half the sample rate.
/// </summary>
sealed class Reverb
{
    static readonly int[] echoes = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] blurs = [556, 441, 341, 225];
    const int Spread = 23;

    readonly Ear left;
    readonly Ear right;

    /// <param name="size">0 is a small room, 1 a great hall.</param>
    /// <param name="damping">How much the walls swallow the highs.</param>
    public Reverb(float size = 0.8f, float damping = 0.35f)
    {
        var feedback = 0.7f + 0.28f * size;
        left = new(0, feedback, damping);
        right = new(Spread, feedback, damping);
    }

    /// <summary>The room's answer to one sample, for each ear.</summary>
    public (float Left, float Right) Next(float input) => (left.Next(input), right.Next(input));

    sealed class Ear
    {
        readonly float[][] echoLines;
        readonly float[] echoFilters;
        readonly int[] echoAt;
        readonly float[][] blurLines;
        readonly int[] blurAt;
        readonly float feedback;
        readonly float damping;

        public Ear(int spread, float feedback, float damping)
        {
            var scale = Wave.Rate / 2 / 44100f;
            echoLines = [.. echoes.Select(length => new float[(int)((length + spread) * scale)])];
            blurLines = [.. blurs.Select(length => new float[(int)((length + spread) * scale)])];
            (echoFilters, echoAt, blurAt) = (new float[echoes.Length], new int[echoes.Length], new int[blurs.Length]);
            (this.feedback, this.damping) = (feedback, damping);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float Next(float input)
        {
            var sum = 0f;
            for (var i = 0; i < echoLines.Length; i++)
            {
                var line = echoLines[i];
                var output = line[echoAt[i]];
                echoFilters[i] = output * (1 - damping) + echoFilters[i] * damping;
                line[echoAt[i]] = input * 0.015f + echoFilters[i] * feedback;
                echoAt[i] = echoAt[i] + 1 == line.Length ? 0 : echoAt[i] + 1;
                sum += output;
            }
            for (var i = 0; i < blurLines.Length; i++)
            {
                var line = blurLines[i];
                var delayed = line[blurAt[i]];
                line[blurAt[i]] = sum + delayed * 0.5f;
                sum = delayed - sum;
                blurAt[i] = blurAt[i] + 1 == line.Length ? 0 : blurAt[i] + 1;
            }
            return sum;
        }
    }
}
