/*
 * Gathers objects by walking from each added one through its properties. Add records an object and
 * reads its properties, AddHeld unpacks collections and passes the game's own objects back to Add,
 * and the shared set of seen objects ends the recursion.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zumi.Dev.Checks;

/// <summary>Collects objects, and the game's records that their plain public properties hold, each with where it was found.</summary>
internal sealed class ObjectInventory
{
    /// <summary>
    /// Compares by identity, so equal records from two places are both kept, while configs that
    /// refer to each other do not loop forever.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public List<(string Where, object Value)> Items { get; } = [];

    public void Add(string where, object value)
    {
        if (!seen.Add(value))
        {
            return;
        }

        Items.Add((where, value));
        if (IsOfTheGame(value.GetType()))
        {
            // A computed property may need a running scene.
            foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                // The compiler marks the getters of auto-properties with this attribute, which
                // tells stored values from computed ones.
                if (property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                {
                    AddHeld(where, property.GetValue(value));
                }
            }
        }
    }

    private static bool IsOfTheGame(Type type) =>
        type.Assembly != typeof(Host).Assembly && type.Namespace?.StartsWith("Zumi.", StringComparison.Ordinal) == true && !type.IsEnum;

    private void AddHeld(string where, object? held)
    {
        if (held is ICollection many)
        {
            // Of a dictionary only the values are followed, not the keys.
            foreach (var item in (many as IDictionary)?.Values ?? many)
            {
                AddHeld(where, item);
            }
        }
        else if (held is not (null or SceneObject) && IsOfTheGame(held.GetType()))
        {
            // A held object keeps the address of its owner, so a fault in it names the asset or
            // component that it was reached from.
            Add(where, held);
        }
    }
}
