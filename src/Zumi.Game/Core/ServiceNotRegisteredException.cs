namespace Zumi.Game.Core;

/// <summary>A service was asked for before start-up registered it, or under another type than its own.</summary>
public sealed class ServiceNotRegisteredException(Type serviceType) : Exception($"{serviceType} not registered with {nameof(ServiceLocator)}")
{
    public Type ServiceType { get; } = serviceType;
}
