namespace Zumi.Engine.Animation.Machines;

/// <summary>The values that an animator's transitions test. A trigger is a value that stays 1 until a transition uses it.</summary>
internal sealed class Parameters(IReadOnlyDictionary<string, float> defaults)
{
    private readonly Dictionary<string, float> values = new(defaults);
    private readonly HashSet<string> latched = [];
    private readonly List<string> used = [];

    public float this[string name]
    {
        get => latched.Contains(name) ? 1 : values.GetValueOrDefault(name);
        set => values[name] = value;
    }

    public bool IsLatched(string name) => latched.Contains(name);

    public void Latch(string name) => latched.Add(name);

    public void Release(string name) => latched.Remove(name);

    public void ReleaseAll() => latched.Clear();

    public void Use(string name) => used.Add(name);

    /// <summary>Runs after all layers have looked, so that one trigger can move several.</summary>
    public void ReleaseUsed()
    {
        foreach (var name in used)
        {
            latched.Remove(name);
        }

        used.Clear();
    }
}
