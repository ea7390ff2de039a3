using Zumi.Game.Characters.Graphs.Stored;

namespace Zumi.Game.Characters.Graphs;

/// <summary>A task of a behaviour graph. Every node gets fresh ones, and a stored graph names them by their class.</summary>
public abstract class BehaviorData
{
    /// <summary>Fills the <see cref="StoredAttribute"/> properties and then binds the task; a missing or ill-typed field, or a missing input, throws.</summary>
    public void Init(IReadOnlyDictionary<string, ReflectionSerializationData> reflectionData, ExtraData extraData)
    {
        foreach (var (name, property) in StoredAttribute.FieldsOf(GetType()))
        {
            var field = reflectionData[name];
            property.SetValue(this, property.PropertyType == typeof(int) ? (int)field.GetValue<long>() : field.GetValue(property.PropertyType));
        }

        foreach (var key in GetType().GetCustomAttributes(typeof(GraphInputsAttribute), inherit: true).Cast<GraphInputsAttribute>().SelectMany(inputs => inputs.Keys))
        {
            if (!extraData.ContainsKey(key))
            {
                throw new KeyNotFoundException($"{GetType().Name} needs \"{key}\", which this character does not give its graph.");
            }
        }

        Bind(extraData);
    }

    /// <summary>The run was cancelled while this task was the current one.</summary>
    public virtual void OnCancel() { }

    /// <summary>Takes what the task needs from the graph's owner, once, when the graph is built.</summary>
    protected virtual void Bind(ExtraData extraData) { }
}
