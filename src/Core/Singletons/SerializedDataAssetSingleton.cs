namespace io.quelfin.core;

/// <summary>A <see cref="DataAssetSingleton{T}"/> that holds dictionaries or polymorphic lists.</summary>
public abstract class SerializedDataAssetSingleton<T> : DataAssetSingleton<T>
    where T : SerializedDataAssetSingleton<T>, new();
