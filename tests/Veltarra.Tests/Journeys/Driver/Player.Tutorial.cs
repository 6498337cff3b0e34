using Veltarra.Content;

namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    private readonly List<SceneObject> followedPointers = [];

    public static bool IsHintShown => Stage.Find<TutorialManager>() is { IsShowing: true };

    public static bool HasFinishedTutorial =>
        GameManager.GameInfo.GetChainSave(QuestChainSaveData.TutorialKey) is { complited: true };

    /// <summary>A first start as a stranger meets it, with the tutorial and its hints.</summary>
    public static Player StartAsNewcomer(Setup? setup = null) =>
        StartNewGame((setup ?? new Setup()) with { Content = VeltarraGame.Content() });

    /// <summary>Does only what the screen points at, until the tutorial is over.</summary>
    /// <param name="beforeEachMove">Lets a journey watch, or interfere.</param>
    public void PlayTutorial(Action? beforeEachMove = null)
    {
        const int mostMoves = 300;
        for (var move = 0; !HasFinishedTutorial; move++)
        {
            if (move == mostMoves)
                throw Failure("The tutorial leads nowhere from here.");

            Wait(0.6f);
            beforeEachMove?.Invoke();
            FollowTheScreen();
        }
    }

    private static bool Glows(string control) => Glowing().Any(pointer => pointer.Parent!.Name == control);

    private static IEnumerable<SceneObject> Glowing() =>
        Stage
            .FindAll<TutorialUIHighlighter>()
            .Select(highlighter => highlighter.pointer)
            .Where(pointer => pointer.IsActive && !pointer.IsDoomed);

    /// <summary>A pointer on a control that nothing covers, or on a place in the world that is in the clear.</summary>
    private static bool CanBeFollowed(SceneObject pointer) =>
        pointer.Parent!.Get<Control>() is { } control
            ? control.IsInteractable && Hits.Reaches(control.Rect, out _)
            : Hits.Top(pointer.Rect.ScreenPosition) is null;

    private void FollowTheScreen()
    {
        if (IsHintShown)
            ClickAt(Screen.Size / 2);
        else if (IsShown("Quest_Claim"))
            ClaimReward();
        else if (IsShown("Dialogue_Next") || IsShown("Dialogue_Close"))
            HearOut();
        else if (IsShown("Quest_Begin"))
            TakeOffer();
        else if (IsShown("Yes"))
            Click("Yes");
        else if (MissionManager.instance is not null)
            FollowInFlight();
        else
            FollowAtHome();
    }

    private void FollowInFlight()
    {
        if (Glows("Fire"))
            Mine(NearestAsteroid("Ferrous"));
        else if (Glows("Target action") && CanClick("Target action"))
            Click("Target action");
        else if (Glows("Radar") || Glows("Target action"))
            FlyToAndSelect(MissionManager.Current.currentPlayerStation!.Placement);
        else
            Hold(0.5f, Key.W);
    }

    /// <summary>Of several pointers, the one that has been left alone the longest.</summary>
    private void FollowAtHome()
    {
        if (Glowing().Where(CanBeFollowed).MinBy(followedPointers.LastIndexOf) is not { } pointer)
            return;

        followedPointers.Add(pointer);
        if (pointer.Parent!.Get<Control>() is { } control && Hits.Reaches(control.Rect, out var place))
            ClickAt(place);
        else
            ClickAt(pointer.Rect.ScreenPosition);
    }
}
