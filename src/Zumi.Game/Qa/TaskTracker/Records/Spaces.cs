/*
 * Keeps a team's spaces together with an index from readable path to board. PrepareData builds
 * that index and links boards and folders to their parents, so it has to run once the spaces have
 * their folders and root lists, and before any lookup.
 */
using Newtonsoft.Json;

namespace Zumi.Game.Qa.TaskTracker.Records;

/// <summary>A team's spaces, and once they have been given their folders and lists, its boards by path.</summary>
public sealed record Spaces([property: JsonProperty("spaces")] List<Space> All)
{
    private readonly Dictionary<string, Board> boardByPathId = [];

    public void PrepareData()
    {
        foreach (var space in All)
        {
            foreach (var folder in space.Folders)
            {
                folder.ParentSpace = space;
                folder.Lists?.ForEach(board => Store($"{space.Name}/{folder.Name}/{board.Name}", board, space, folder));
            }

            // A board outside any folder gets a two-part path, such as Game/Bugs, and a null
            // ParentFolder.
            space.RootLists.ForEach(board => Store($"{space.Name}/{board.Name}", board, space, null));
        }
    }

    public List<string> GetAllBoardPathIds() => [.. boardByPathId.Keys.Order(StringComparer.CurrentCultureIgnoreCase)];

    public Board? GetBoardByPathId(string pathId) => boardByPathId.GetValueOrDefault(pathId);

    private void Store(string pathId, Board board, Space space, Folder? folder)
    {
        (board.ParentSpace, board.ParentFolder) = (space, folder);
        // Of two boards with the same path, the one stored later stays.
        boardByPathId[pathId] = board;
    }
}
