using System.Globalization;
using System.Reflection;

namespace Kelvaroshin.Game.Store;

public static class StoreProductEnumExtensions
{
    /// <summary>The product id a member stands for; a member without one gives its name, and a number no member.</summary>
    public static string ToFriendlyString(this StoreProductEnum value)
    {
        var name = Enum.GetName(value);
        if (name is null)
            return ((int)value).ToString(CultureInfo.InvariantCulture);
        return typeof(StoreProductEnum).GetField(name)?.GetCustomAttribute<FriendlyNameAttribute>()?.Name ?? name;
    }
}
