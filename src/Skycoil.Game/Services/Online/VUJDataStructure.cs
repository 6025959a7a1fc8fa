/*
 * Maps item class names to record types and creates empty records from them. Init must run first,
 * since the map starts empty; running it again does no harm.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Services.Online;

/// <summary>Which record stands for each of the backend's item classes.</summary>
public static class VUJDataStructure
{
    public static Dictionary<string, Type> ItemTypes { get; } = [];

    public static void Init()
    {
        ItemTypes["Mod"] = typeof(ModData);
        ItemTypes["Chest"] = typeof(ChestData);
    }

    public static bool TryCreateItemFromClass(string itemClass, [NotNullWhen(true)] out ItemBase? item)
    {
        // An unknown class, or a type that is no ItemBase, gives null and false. Registered types
        // need a public parameterless constructor.
        item = ItemTypes.TryGetValue(itemClass, out var type) && type.IsAssignableTo(typeof(ItemBase))
            ? (ItemBase?)Activator.CreateInstance(type)
            : null;
        return item is not null;
    }
}
