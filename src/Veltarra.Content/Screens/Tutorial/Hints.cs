using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>How a screen lets the tutorial point at its controls.</summary>
public static class Hints
{
    public const string PointerName = "Tutorial pointer";

    /// <summary>What the tutorial has the player build.</summary>
    public static RecipeDataModule FirstModule =>
        BuildingSettings.Recipes.First(recipe => recipe.result.key == "Smelter_1");

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Makes it glow during the lesson; a highlighter of a special kind narrows that down.</summary>
        public T Hinted(Lesson lesson, TutorialUIHighlighter? highlighter = null, float radius = Sizes.Corner)
        {
            var glow = Glow(radius).Stretched(-Space.Tiny);
            piece.Whole.AddChild(glow.SceneObject);

            // Beneath the piece's own captions and keys, which may reach over its edge.
            glow.SceneObject.MoveFirst();
            piece.Whole.Add(During(lesson, highlighter ?? new TutorialUIHighlighter(), glow));
            return piece;
        }

        /// <summary>Lets a hint lift it above the cover.</summary>
        public T Tagged(string tag)
        {
            piece.Whole.Add(new TutorialFinder { key = tag });
            return piece;
        }
    }

    /// <summary>Points at the window's cross during a lesson that goes on elsewhere.</summary>
    public static WindowFrame ClosedFor(this WindowFrame window, Lesson lesson)
    {
        window.CloseButton?.Hinted(lesson);
        return window;
    }

    /// <summary>A ring that lies over the connecting point which the first module should go on.</summary>
    public static TutorialUIHighlighter OnConnectingPoint()
    {
        var ring = Glow(Surfaces.Round).Sized(110).Pinned(Anchor.Center);
        return Kit.Sheet("Point hint", ring)
            .With(During(Lesson.Build, new TuhBuildingTrigger { moduleDataRecipe = FirstModule }, ring));
    }

    private static TutorialUIHighlighter During(Lesson lesson, TutorialUIHighlighter highlighter, Box pointer)
    {
        (highlighter.questKeys, highlighter.questStepKeys, highlighter.pointer) = (
            [lesson.Quest],
            [.. lesson.States],
            pointer.SceneObject
        );
        return highlighter;
    }

    private static Box Glow(float radius)
    {
        var style = Surfaces.Halo(Color.White, radius) with
        {
            BorderWidth = 4,
            Glow = Palette.Amber,
            GlowSize = Space.Large,
        };
        var glow = Kit.Shape(style).Named(PointerName).Floating().Hidden();
        glow.With(new Throb(glow));
        return glow;
    }

    /// <summary>On real time, since the area may be paused.</summary>
    private sealed class Throb(Box glow) : Component
    {
        protected override void OnFrame() =>
            glow.Color = Color.Lerp(
                Palette.Amber.WithAlpha(0.35f),
                Color.White,
                0.5f + 0.5f * MathF.Sin(5 * Clock.RealTime)
            );
    }
}
