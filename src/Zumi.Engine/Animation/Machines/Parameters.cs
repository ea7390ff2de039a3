namespace Zumi.Engine.Animation.Machines;

/// <summary>The values that an animator's transitions test. A trigger is a value that stays 1 until a transition uses it.</summary>
internal sealed class Parameters(IReadOnlyDictionary<string, float> defaults)
{
    private readonly Dictionary<string, float> values = new(defaults);
    private readonly HashSet<string> latched = [];
    private readonly List<string> used = [];

    /// <summary>Changes whenever a value or a trigger does, so that transitions found closed need not be tried again.</summary>
    public int Version { get; private set; }

    public float this[string name]
    {
        get => IsLatched(name) ? 1 : values.GetValueOrDefault(name);
        set
        {
            if (values.GetValueOrDefault(name, float.NaN) != value)
            {
                values[name] = value;
                Version++;
            }
        }
    }

    public bool IsLatched(string name) => latched.Count > 0 && latched.Contains(name);

    public void Latch(string name) => Version += latched.Add(name) ? 1 : 0;

    public void Release(string name) => Version += latched.Remove(name) ? 1 : 0;

    public void ReleaseAll()
    {
        Version += latched.Count > 0 ? 1 : 0;
        latched.Clear();
    }

    public void Use(string name) => used.Add(name);

    /// <summary>Runs after all layers have looked, so that one trigger can move several.</summary>
    public void ReleaseUsed()
    {
        foreach (var name in used)
        {
            Release(name);
        }

        used.Clear();
    }
}
