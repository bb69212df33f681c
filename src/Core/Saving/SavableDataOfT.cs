namespace io.quelfin.core;

/// <summary>A save record stored as <see cref="GeneralJson"/>, which keeps nulls and dictionaries.</summary>
public abstract class SavableData<T> : SaveRecord<T>
    where T : SavableData<T>, new()
{
    private protected sealed override string Write() => GeneralJson.Write(this);

    private protected sealed override T? Parse(string text) => GeneralJson.Read<T>(text);
}
