namespace Kelvaroshin.Tests.Support;

/// <summary>Writes down every contact of its object's collider.</summary>
sealed class ContactLog : Component, IContactListener
{
    readonly List<(string Line, int Times)> heard = [];

    public void OnContactBegan(Collider other) => Hear($"began {other.Owner.Name}");

    public void OnContactHeld(Collider other) => Hear($"held {other.Owner.Name}");

    public void OnContactEnded(Collider other) => Hear($"ended {other.Owner.Name}");

    /// <summary>What was heard since the last call, in order, with repeats counted.</summary>
    public string Take()
    {
        var text = string.Join(
            ", ",
            heard.Select(entry => entry.Times > 1 ? $"{entry.Line} ×{entry.Times}" : entry.Line)
        );
        heard.Clear();
        return text;
    }

    void Hear(string line)
    {
        if (heard.Count > 0 && heard[^1].Line == line)
            heard[^1] = (line, heard[^1].Times + 1);
        else
            heard.Add((line, 1));
    }
}
