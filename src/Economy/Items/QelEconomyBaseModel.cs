/*
 * Lets catalog items and owned items write themselves as JSON.
 */
namespace Kelvaroshin.Economy.Items;

public abstract class QelEconomyBaseModel
{
    public string ToJson() => GeneralJson.Write(this);
}
