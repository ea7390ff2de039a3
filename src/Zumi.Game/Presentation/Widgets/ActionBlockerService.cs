using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Presentation.Widgets;

/// <summary>Counts the blocks on each group of buttons. It ignores every request until the tutorial, which locks buttons itself, is over.</summary>
public sealed class ActionBlockerService(TutorialWrapper tutorial)
{
    private readonly Dictionary<BlockerAction, int> blockedActions = [];

    public event Action<BlockerAction>? OnActionBlock;

    public event Action<BlockerAction>? OnActionUnblock;

    public bool IsActionBlocked(BlockerAction action) => blockedActions.ContainsKey(action);

    public void BlockAction(BlockerAction action)
    {
        if (!tutorial.IsTutorialOver)
        {
            return;
        }

        blockedActions[action] = blockedActions.GetValueOrDefault(action) + 1;
        if (blockedActions[action] == 1)
        {
            OnActionBlock?.Invoke(action);
        }
    }

    public void UnblockAction(BlockerAction action)
    {
        if (!tutorial.IsTutorialOver)
        {
            return;
        }

        if (!IsActionBlocked(action))
        {
            Services.Get<ILogger>().LogWarning(GameLogTags.GAME, "Trying to unblock invalid action");
        }
        else if (--blockedActions[action] == 0)
        {
            RemoveBlockAction(action);
        }
    }

    /// <summary>Frees the group, however many blocks it has.</summary>
    public void RemoveBlockAction(BlockerAction action)
    {
        if (tutorial.IsTutorialOver && blockedActions.Remove(action))
        {
            OnActionUnblock?.Invoke(action);
        }
    }
}
