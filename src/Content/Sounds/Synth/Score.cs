namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// Reads a line of music written as notes and their lengths in sixteenths: "D4:2 Eb4:1 F#4:1 r:4 | A4:8~". A rest
/// is "r". After the length, "~" turns the note with a quick upper neighbour from the scale, "!" accents it, "-"
/// slurs it into the next, "*" holds it by tremolo. Bar lines are only for the reader.
/// </summary>
static class Score
{
    static readonly Dictionary<char, int> letters = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    /// <param name="sixteenth">The length of a sixteenth in seconds.</param>
    /// <param name="scale">The pitch classes of the mode, counted in semitones from C.</param>
    /// <param name="gap">The silence left at the end of a note that is not slurred.</param>
    public static List<Note> Read(
        string line,
        float sixteenth,
        int[] scale,
        float start = 0,
        float velocity = 0.75f,
        float gap = 0.03f
    )
    {
        var notes = new List<Note>();
        var time = start;
        foreach (var token in line.Replace('|', ' ').Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, rest) = (token[..token.IndexOf(':')], token[(token.IndexOf(':') + 1)..]);
            var flags = rest.TrimStart("0123456789.".ToCharArray());
            var length =
                float.Parse(rest[..^flags.Length], System.Globalization.CultureInfo.InvariantCulture) * sixteenth;
            if (name != "r")
            {
                var midi = Midi(name);
                var strength = velocity * (flags.Contains('!') ? 1.25f : 1);
                var (slurred, tremolo) = (flags.Contains('-'), flags.Contains('*'));
                var held = length - (slurred ? 0 : Math.Min(gap, length * 0.3f));
                if (flags.Contains('~'))
                {
                    var grace = Math.Min(0.07f, length * 0.3f);
                    notes.Add(new(time, grace, Hz(Above(midi, scale)), strength * 0.9f, Slurred: true));
                    notes.Add(new(time + grace, held - grace, Hz(midi), strength, slurred, tremolo));
                }
                else
                    notes.Add(new(time, held, Hz(midi), strength, slurred, tremolo));
            }
            time += length;
        }
        return notes;
    }

    /// <summary>The note's number, 69 being A4.</summary>
    public static int Midi(string name)
    {
        var pitch = letters[name[0]];
        var octaveAt = 1;
        if (name[1] is '#' or 'b')
        {
            pitch += name[1] == '#' ? 1 : -1;
            octaveAt = 2;
        }
        return 12 * (int.Parse(name[octaveAt..], System.Globalization.CultureInfo.InvariantCulture) + 1) + pitch;
    }

    public static float Hz(int midi) => Wave.Hz(midi - 69);

    /// <summary>The next note of the scale above.</summary>
    static int Above(int midi, int[] scale)
    {
        for (var step = 1; step <= 12; step++)
            if (scale.Contains((midi + step) % 12))
                return midi + step;
        return midi + 2;
    }
}
