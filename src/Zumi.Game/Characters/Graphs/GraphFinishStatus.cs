/*
 * Each run of a behaviour graph starts at Unknown and returns how it ended.
 */
namespace Zumi.Game.Characters.Graphs;

public enum GraphFinishStatus
{
    Unknown = 0,
    Succeeded = 1,
    Canceled = 2,
}
