namespace Zumi.Engine.Scenes;

/// <summary>The host's enabled components of one kind, oldest first. A component joins when enabled and leaves when disabled.</summary>
public sealed class Live<T>
    where T : class
{
    private readonly List<T> members = [];

    /// <summary>Loop by index over it if the loop can enable or disable a member.</summary>
    public static List<T> All => Host.Get<Live<T>>().members;

    public static void Join(T member) => All.Add(member);

    public static void Leave(T member) => All.Remove(member);
}
