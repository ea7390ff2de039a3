/*
 * Walks all objects of the audit, reads the properties that carry a mark, and hands each name to
 * the audit's lookup for texts or sounds. Both checks share ForEachMarked and differ only in the
 * attribute and the lookup.
 */
using System.Reflection;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Checks;

/// <summary>Looks up the text keys and sound names that configs and components hold in marked properties.</summary>
public static class NameChecks
{
    [ContentCheck]
    public static void Texts(ContentAudit audit) => ForEachMarked<TextKeyAttribute>(audit, audit.NeedsText);

    [ContentCheck]
    public static void Sounds(ContentAudit audit) => ForEachMarked<SoundNameAttribute>(audit, audit.NeedsSound);

    private static void ForEachMarked<TMark>(ContentAudit audit, Action<string, string> needs) where TMark : Attribute
    {
        // Grouping by runtime type means the marked properties are searched for once per type, not
        // once per object.
        foreach (var sameType in audit.All<object>().GroupBy(item => item.Value.GetType()))
        {
            foreach (var property in sameType.Key.GetProperties().Where(property => property.IsDefined(typeof(TMark))))
            {
                foreach (var (where, owner) in sameType)
                {
                    var value = property.GetValue(owner);
                    // A string is a sequence of characters, not of strings, so a single name falls
                    // through to the one-element list. Null becomes "", which the lookups ignore.
                    foreach (var name in value as IEnumerable<string?> ?? [(string?)value])
                    {
                        needs(where, name ?? "");
                    }
                }
            }
        }
    }
}
