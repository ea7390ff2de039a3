/*
 * Register, Get and Unregister share one dictionary keyed by the type argument, so a service
 * registered as an interface is found only by asking for that interface. Get throws when nothing
 * is there, while TryGet reports false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumi.Game.Core;

/// <summary>A map from a type to the one service registered under it. The key is the type argument, never the object's class.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<Type, object> services = [];

    public void Register<T>(T service) where T : class
    {
        // A second registration leaves the first service in place and is only logged.
        if (!services.TryAdd(typeof(T), service))
        {
            Log.Error($"Attempted to register service of type {typeof(T)} which is already registered with the {nameof(ServiceLocator)}.");
        }
    }

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : throw new ServiceNotRegisteredException(typeof(T));

    public bool IsRegistered<T>() where T : class => services.ContainsKey(typeof(T));

    public bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        var found = services.TryGetValue(typeof(T), out var entry);
        // The entry is null when nothing was found, and the cast lets null through.
        service = (T?)entry;
        return found;
    }

    public void Unregister<T>() where T : class
    {
        if (!services.Remove(typeof(T)))
        {
            Log.Error($"Attempted to unregister service of type {typeof(T)} which is not registered with the {nameof(ServiceLocator)}.");
        }
    }
}
