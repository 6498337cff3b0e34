namespace Veltarra.Content.Screens;

/// <summary>A stretch of the tutorial during which a control is pointed at: a quest, and some of its states.</summary>
public sealed record Lesson(string Quest, params string[] States)
{
    private const string FirstTrip = "TutorChain_Q1";

    public static Lesson TakeOff => new(FirstTrip, "Fly", "Mine");
    public static Lesson FlyOut => new(FirstTrip, "Fly");
    public static Lesson Mine => new(FirstTrip, "Mine");
    public static Lesson FlyHome => new(FirstTrip, "Home");
    public static Lesson Unload => new(FirstTrip, "Unload");
    public static Lesson MakeEnergy => new("TutorChain_Q2", "Burn");
    public static Lesson Research => new("TutorChain_Q3", "Study");
    public static Lesson Build => new("TutorChain_Last", "Build");
}
