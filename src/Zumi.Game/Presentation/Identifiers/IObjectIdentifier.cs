namespace Zumi.Game.Presentation.Identifiers;

/// <summary>A node that code elsewhere reaches by a stable id.</summary>
public interface IObjectIdentifier
{
    string ObjectIdentifierID { get; }

    Node Node { get; }
}
