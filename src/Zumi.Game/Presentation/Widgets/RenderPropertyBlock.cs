/*
 * Collects overrides by name in one dictionary and, on applying, writes them to the material while
 * keeping the values they displace in another. SetPropertyBlock does both steps at once;
 * AddInfoToProperty alone changes nothing visible until ApplyPropertyBlock runs.
 */
namespace Zumi.Game.Presentation.Widgets;

/// <summary>Overrides values of its node's material by name. Each application replaces the overrides of the one before.</summary>
public sealed class RenderPropertyBlock : Component
{
    private readonly Dictionary<string, Vector4> pending = [];
    private readonly Dictionary<string, Vector4> replaced = [];

    public enum PropertyType
    {
        Float,
        Int,
        Vector4,
        Color,
    }

    public void SetPropertyBlock(params IEnumerable<PropertyStructure> records)
    {
        foreach (var record in records)
        {
            AddInfoToProperty(record);
        }

        ApplyPropertyBlock();
    }

    /// <summary>
    /// A later record of the same name wins. Numbers go into the x component, so an Int of 3
    /// becomes (3, 0, 0, 0); vectors and colours must be boxed as exactly that type, or the cast
    /// throws.
    /// </summary>
    public void AddInfoToProperty(PropertyStructure record) => pending[record.PropertyName] = record.PropertyType switch
    {
        PropertyType.Float => Vector4.UnitX * Convert.ToSingle(record.Value),
        PropertyType.Int => Vector4.UnitX * Convert.ToInt32(record.Value),
        PropertyType.Vector4 => (Vector4)record.Value,
        _ => ((Color)record.Value).Vector,
    };

    public void ApplyPropertyBlock()
    {
        var material = (Node.FindBelow<Renderer>(includeInactive: true) ?? Node.Get<Renderer>()).Material;
        foreach (var (name, original) in replaced)
        {
            // The old values go back before new ones are read, so that an earlier override is
            // never saved as an original.
            material.SetVector(name, original);
        }

        replaced.Clear();
        foreach (var (name, value) in pending)
        {
            replaced[name] = material.GetVector(name);
            material.SetVector(name, value);
        }

        // With nothing pending, an application therefore only restores the originals.
        pending.Clear();
    }

    public readonly record struct PropertyStructure(string PropertyName, PropertyType PropertyType, object Value);
}
