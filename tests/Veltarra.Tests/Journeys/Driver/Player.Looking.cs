using Veltarra.Desktop;

namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>How long a person waits for a window to fade in before giving up on it.</summary>
    private const float Patience = 2;

    private readonly Dictionary<(string Language, string Text), Wording> wordings = [];

    public IReadOnlyList<string> VisibleTexts => TextsOf(Stage.FindAll<Label>());

    /// <summary>Whether a visible label holds the text, which is given by key or in English.</summary>
    public bool Sees(string text) => VisibleTexts.Any(WordingOf(text).IsIn);

    public void WaitFor(string text, float seconds = 30) => WaitUntil(() => Sees(text), seconds, $"\"{text}\"");

    public void AssertSees(string text) => WaitFor(text, Patience);

    public void AssertDoesNotSee(string text) => WaitUntil(() => !Sees(text), Patience, $"\"{text}\" to go");

    /// <summary>Whether an element with that text or name is switched on, in view or not.</summary>
    public bool IsShown(string target, string? near = null) => Search(target, near).Exists(found => found.IsShown);

    /// <summary>The visible texts in the element of that name.</summary>
    public IReadOnlyList<string> TextsIn(string target, string? near = null) =>
        TextsOf(Find(target, near).SceneObject.GetAllInChildren<Label>());

    /// <summary>The shown element with that text or name, to read a bar's fill or a control's state from.</summary>
    public UiRect Find(string target, string? near = null) =>
        Search(target, near).Find(found => found.IsShown)?.Element ?? throw Failure($"\"{target}\" is not shown.");

    /// <summary>Lets the screen settle and checks its layout, also at 4:3 and 21:9. When screenshots are asked for, it is one of them.</summary>
    /// <param name="screen">The picture's name, such as "hangar-repair".</param>
    /// <param name="settle">Seconds for fades to end. Give 0 to catch a passing moment.</param>
    public void Look(string screen, float settle = 0.4f)
    {
        Wait(settle);
        if (Screenshots.Folder is { } folder && setup.Language == Screenshots.Language)
            SavePicture(Path.Combine(folder, $"{screen}.png"));

        InEveryShape(() => LayoutCheck.Verify(screen));
    }

    /// <summary>Checks the screen as it is laid out at 4:3 and 21:9, and then in the journey's own window.</summary>
    public void InEveryShape(Action check)
    {
        // No frame runs in the other shapes, so the journey goes on as if nothing had happened.
        foreach (var size in (Vector2[])[new(1280, 960), new(2560, 1080), windowSize])
        {
            Input.ScreenSize = size;
            LayoutCheck.FramesRanInThisShape = size == windowSize;
            try
            {
                check();
            }
            finally
            {
                LayoutCheck.FramesRanInThisShape = true;
            }
        }
    }

    public PixelTexture TakePicture() => PictureTaker.Shared.TakeFrame();

    public void SavePicture(string path) => PictureTaker.Shared.SaveFrame(path);

    private static List<string> TextsOf(List<Label> labels) =>
        [
            .. labels
                .Where(label => label is { IsVisible: true, IsDoomed: false, Color.A: > 0 })
                .Select(label => Wording.Plain(label.PlainText))
                .Where(text => text != ""),
        ];

    /// <summary>A fixed text that has never been shown is not filled in yet, so its key stands in for it.</summary>
    private static string? TextOf(UiRect element) =>
        !element.SceneObject.IsActive && element.Get<LocalizedText>() is { } fixedText
            ? LocalizationManager
                .Dictionary.GetValueOrDefault(LocalizationManager.Language)
                ?.GetValueOrDefault(fixedText.LocalizationKey)
            : element.Get<Label>()?.PlainText;

    private Wording WordingOf(string text)
    {
        // Before the sheets are read there is nothing to translate with, and nothing worth keeping.
        if (LocalizationManager.Dictionary.Count == 0)
            return new Wording(text);

        var key = (LocalizationManager.Language, text);
        if (!wordings.TryGetValue(key, out var wording))
            wordings[key] = wording = new Wording(text);
        return wording;
    }

    /// <summary>Every element with that text or name, hidden ones too, the likeliest first.</summary>
    /// <param name="near">Keeps those that lie closest in the tree to this other element: its row or its window.</param>
    private List<Target> Search(string target, string? near)
    {
        Canvas.LayOutNow();
        var wording = WordingOf(target);
        var found = Stage
            .FindAll<UiRect>(includeInactive: true)
            .Where(rect => rect.SceneObject.Name == target || TextOf(rect) is { } text && wording.Is(text))
            .Select(rect => new Target(rect));

        if (near is not null)
        {
            var around = Search(near, null)
                .Where(other => other.IsShown)
                .SelectMany(other => Target.Lineage(other.Element.SceneObject).Index())
                .ToLookup(step => step.Item, step => step.Index);
            found =
                found
                    .GroupBy(candidate => StepsTo(candidate, around))
                    .Where(group => group.Key is not null)
                    .MinBy(group => group.Key)
                ?? Enumerable.Empty<Target>();
        }

        return [.. found.OrderByDescending(candidate => candidate.Rank)];
    }

    /// <summary>How far up from the other element the first ancestor lies that the two share.</summary>
    private static int? StepsTo(Target candidate, ILookup<SceneObject, int> around) =>
        Target.Lineage(candidate.Element.SceneObject).SelectMany(outer => around[outer]).Cast<int?>().Min();
}
