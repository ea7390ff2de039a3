using System.Diagnostics.CodeAnalysis;

namespace Zumi.Game.Core;

/// <summary>The services of the running game, each under the type by which it is asked for.</summary>
public static class Services
{
    private static ServiceLocator Locator => Host.Get<ServiceLocator>();

    public static void Register<T>(T service) where T : class => Locator.Register(service);

    public static T Get<T>() where T : class => Locator.Get<T>();

    public static bool IsRegistered<T>() where T : class => Locator.IsRegistered<T>();

    public static bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class => Locator.TryGet(out service);

    public static void Unregister<T>() where T : class => Locator.Unregister<T>();
}
