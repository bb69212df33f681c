namespace Kelvaroshin.Game.Store;

/// <summary>The JSON shape of a receipt's payload.</summary>
public sealed class PayloadAndroid
{
    public string json = "";
    public string signature = "";

    public PayloadAndroid() { }

    public PayloadAndroid(string json, string signature) => (this.json, this.signature) = (json, signature);
}
