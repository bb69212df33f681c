namespace io.quelfin.core;

/// <summary>The base of the game's save records, stored as <see cref="StoredJson"/>.</summary>
public abstract class SavableDataSimple<T> : SaveRecord<T>
    where T : SavableDataSimple<T>, new()
{
    private protected sealed override string Write() => StoredJson.Write(this);

    private protected sealed override T? Parse(string text) => StoredJson.TryRead(text, out T? record) ? record : null;
}
