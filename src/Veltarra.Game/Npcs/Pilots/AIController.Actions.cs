/*
 * Switches the ship between its task's actions and the default ones, and records the current and
 * previous action so that both can be resumed. SetNewCurAction stops the old action and remembers
 * it, while Run starts the new one and subscribes to its end if it belongs to a task. That end
 * calls GetNextActionFromTask, which falls back to the default action once the task has no more.
 * BackToPrevAction resumes what a fight interrupted, through the same route as a loaded save.
 */
namespace Veltarra.Game.Npcs;

// Which action runs: the task's next, a default one, or one brought back from its saved state.
public partial class AIController
{
    public AIAction? curAction { get; private set; }

    public static bool IsValidAction(string actionKey, out bool isActionFromTask)
    {
        isActionFromTask =
            actionKey
                is nameof(Follow)
                    or nameof(FollowAndDirect)
                    or nameof(Land)
                    or nameof(TakeOff)
                    or nameof(UseRoad);
        return isActionFromTask
            || actionKey is nameof(Attack) or nameof(Sleep) or nameof(SleepInPoint) or nameof(FollowToPoint);
    }

    public void SetFollowTarget(Placement? targetTransform) => defaultActions.FollowToPoint?.target = targetTransform;

    /// <param name="changeImmidiately">Switch to it now, unless the ship is busy with its task.</param>
    public void SetActionWithoutTask(ActionWithoutTask action, bool changeImmidiately)
    {
        Record.actionWithoutTask = action;
        if (changeImmidiately && !IsFromTask(Record.curActionKey))
            GetActionFromDefault();
    }

    public void GetNextActionFromTask()
    {
        if (curTask is null)
            return;

        if (curTask.GetNextAction(out var index) is { } next)
        {
            SetNewCurAction(next);
            // FindActionByKey needs this index to find the action again after a fight or a load.
            Record.taskInfo.curActionId = index;
        }
        else if (Record.actionWithoutTask == ActionWithoutTask.destroy)
            DestroyThis();
        else
            GetActionFromDefault();

        CheckDestroyAsQuestObject();
    }

    public void GetActionFromDefault()
    {
        var key = Record.actionWithoutTask switch
        {
            ActionWithoutTask.sleep => nameof(Sleep),
            ActionWithoutTask.sleepInPoint => nameof(SleepInPoint),
            ActionWithoutTask.followToPoint => nameof(FollowToPoint),
            _ => null,
        };
        // With no key for the chosen mode, the current action is left running.
        if (key is not null)
            SetNewCurAction(defaultActions.GetActionByKey(key));
    }

    public void SetNewCurAction(AIAction? newAction)
    {
        if (curAction is { } old)
        {
            // Unsubscribed before StopAction, so an end raised while stopping cannot advance the
            // task.
            old.EndAction -= GetNextActionFromTask;
            // Restarting an action of the same kind keeps the earlier one to go back to. The state
            // is read before StopAction can change it.
            if (old.Key != newAction?.Key)
                (Record.prevActionKey, Record.prevActionSaveData) = (old.Key, old.GetSaveData());
            old.StopAction();
        }

        curAction = null;
        if (newAction is not null)
            Run(newAction, saved: null);
    }

    /// <summary>Resumes an action. A ship with nothing to resume is destroyed.</summary>
    public void InitActionFromSave(string actionKey, ActionSaveData? actionSaveData)
    {
        if (actionKey == "" || FindActionByKey(actionKey, out _) is not { } action)
        {
            DestroyThis();
            return;
        }

        Run(action, actionSaveData);
        CheckDestroyAsQuestObject();
    }

    public void BackToPrevAction() => InitActionFromSave(Record.prevActionKey, Record.prevActionSaveData);

    /// <summary>A task may hold several actions of one kind, so there the saved index chooses.</summary>
    public AIAction? FindActionByKey(string actionKey, out bool isActionFromTask)
    {
        if (!IsValidAction(actionKey, out isActionFromTask))
            Log.Warning($"The ship \"{Key}\" knows no action \"{actionKey}\".");

        // GetActionByIndex also moves the task's own position, so the next action follows the
        // resumed one. An unknown key gets null from defaultActions.
        return isActionFromTask
            ? curTask?.GetActionByIndex(Record.taskInfo.curActionId)
            : defaultActions.GetActionByKey(actionKey);
    }

    public void CheckDestroyAsQuestObject()
    {
        if (Record.destroyAsQuestObject && curAction is Sleep or SleepInPoint)
            DestroyThis();
    }

    private static bool IsFromTask(string actionKey) => IsValidAction(actionKey, out var fromTask) && fromTask;

    private void Run(AIAction action, ActionSaveData? saved)
    {
        curAction = action;
        // BackToPrevAction arrives here without SetNewCurAction, so a leftover subscription is
        // dropped first; two would skip an action.
        action.EndAction -= GetNextActionFromTask;
        if (IsFromTask(action.Key))
            action.EndAction += GetNextActionFromTask;

        // Started before it is recorded, so the stored state is that of the running action.
        action.StartAction(this, saved);
        (Record.curActionKey, Record.curActionSaveData) = (action.Key, action.GetSaveData());
    }
}
