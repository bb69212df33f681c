namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>
/// The temple's theme, in Nahawand on C at an easy walk: the zither's broken chords flow under the flute's song,
/// which the lute takes over for a verse before the flute climbs to the top of the mode and sings it home.
/// </summary>
static class HallTheme
{
    public static readonly Tempo Tempo = new(80);

    // The chord under each bar, as the zither breaks it: root, fifth, octave, tenth.
    static readonly string[] chords =
    [
        "C4 G4 C5 Eb5",
        "Bb3 F4 Bb4 D5",
        "Ab3 Eb4 Ab4 C5",
        "G3 D4 G4 B4",
        "C4 G4 C5 Eb5",
        "F3 C4 F4 Ab4",
        "G3 D4 G4 B4",
        "C4 G4 C5 Eb5",
        "Ab3 Eb4 Ab4 C5",
        "Eb4 Bb4 Eb5 G5",
        "G3 D4 G4 B4",
        "C4 G4 C5 Eb5",
        "Ab3 Eb4 Ab4 C5",
        "Bb3 F4 Bb4 D5",
        "G3 D4 G4 B4",
        "C4 G4 C5 Eb5",
    ];

    public static float[] Make() =>
        new Ensemble(Tempo, 16, Maqam.NahawandOnC, 51, room: 0.85f)
            .Ney(
                """
                G4:4 Ab4:2- G4:2 F4:4 Eb4:4 | D4:6~ Eb4:2- F4:8 | G4:4 Ab4:2- Bb4:2 C5:4 Bb4:2- Ab4:2 | G4:12 r:4 |
                r:64 |
                C5:4 D5:2- C5:2 Bb4:4 Ab4:4 | G4:6 Ab4:2- Bb4:8 | C5:4 Eb5:4 D5:2- C5:2 B4:4 | C5:8 G4:8 |
                Ab4:4 G4:2- F4:2 G4:4 Ab4:4 | Bb4:4~ Ab4:2- G4:2 F4:4 Eb4:4 | D4:4 Eb4:2- F4:2 Eb4:4 D4:2- B3:2 | C4:8 r:8
                """,
                gain: 0.5f,
                velocity: 0.72f,
                air: 0.6f
            )
            .Oud(
                """
                r:64 |
                G4:4 Ab4:2 G4:2 F4:4 Eb4:2 F4:2 | G4:6* F4:2 Eb4:4 D4:4 | Eb4:4 D4:2 C4:2 D4:4 B3:4 | C4:12* r:4 |
                r:128
                """,
                gain: 0.75f,
                velocity: 0.75f
            )
            .Qanun(string.Join(" ", chords.Select(Broken)), gain: 0.4f, velocity: 0.5f)
            .Bass(
                string.Join(" ", chords.Select(chord => $"{Low(chord)}:8 {Fifth(chord)}:8")),
                gain: 0.6f,
                velocity: 0.7f
            )
            .Drone("C3:256", gain: 0.22f)
            .Drone("G2:256", gain: 0.22f, velocity: 0.4f)
            .Frame(
                Ensemble.Repeat("d.....t.d...t... d.....t.d.k.t.k.", 7) + "d.....t.d...t... d...d...k.k.rrrr",
                gain: 0.4f
            )
            .Jingles(Ensemble.Repeat("..s...s...s...s.", 16), gain: 0.12f)
            .Finish(rms: 0.12f);

    /// <summary>A bar of eighths up and down the chord.</summary>
    static string Broken(string chord)
    {
        var notes = chord.Split(' ');
        return string.Join(" ", ((int[])[0, 1, 2, 3, 2, 1, 2, 1]).Select(index => $"{notes[index]}:2"));
    }

    static string Low(string chord) => Octave(chord.Split(' ')[0], -2);

    static string Fifth(string chord) => Octave(chord.Split(' ')[1], -2);

    static string Octave(string note, int by) => $"{note[..^1]}{note[^1] - '0' + by}";
}
