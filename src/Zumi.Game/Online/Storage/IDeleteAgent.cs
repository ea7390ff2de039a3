namespace Zumi.Game.Online.Storage;

/// <summary>Deletes from storage.</summary>
public interface IDeleteAgent
{
    Task<bool> DeleteAsync(string filePath);
}
