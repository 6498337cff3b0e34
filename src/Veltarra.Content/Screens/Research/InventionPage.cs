/*
 * Builds the card that describes one invention and the InfoPanelResurceInvention component that
 * fills it. Parts are created first, then handed to the component, then laid out, and several are
 * handed over twice: once as the text or list to fill, once within a larger block to show or hide.
 * The research screen places the hidden card beside its tree.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The page of the invention that is chosen in the research tree.</summary>
public static class InventionPage
{
    public static InfoPanelResurceInvention Build()
    {
        // missing is the text inside requiredTechsScroll, so switching that block takes the
        // heading along with the text. needs stands inside cost in the same way.
        var (needs, missing) = (Kit.Column().Spaced(Space.Small), Kit.Paragraph());
        var (duration, remaining) = (
            Kit.Stat("Research_Time", Icons.Clock),
            Kit.Stat("Research_Remaining", Icons.Hourglass)
        );
        var (recipes, speedUp) = (
            ItemPopups.RecipeList(narrow: true),
            Kit.Button("Research_SpeedUp", icon: Icons.SpeedUp)
        );
        // cost is nested in parameters together with the duration. Hiding requiredResourceScroll
        // removes the cost alone; hiding parameters removes both.
        var cost = Kit.Column(Kit.Heading("Research_Needs"), needs).Spaced(Space.Small);
        var unlocks = Kit.Heading("Research_Unlocks").Hidden();
        recipes.With(new Accompanies(unlocks.Whole));
        var page = new InfoPanelResurceInvention
        {
            nameSelectedInv = Kit.Paragraph().Large().Bold(),
            description = Kit.Paragraph().Small().Muted(),
            textIsStudied = Kit.Notice("Studied", Palette.Good, Icons.Check).Whole,
            researcButton = Kit.Primary("Research_Start", icon: Icons.Research).Hinted(Lesson.Research),
            requiredTechsScroll = Kit.Column(Kit.Heading("Research_Requires"), missing).Spaced(Space.Small).Whole,
            technologiesDescription = missing,
            requiredResourceScroll = cost.Whole,
            parameters = Kit.Column(cost, duration).Whole,
            accelerateButton = speedUp,
            openedRecipes = recipes,
            iconAndCountWithNamePrefab = Template.Of("Need", Kit.NeedLine),
            content = needs.Whole,
            timer = duration.Whole,
            timerValue = duration,
            inProgressObjects = Kit.Column(remaining, speedUp).Whole,
            progressTimer = remaining,
        };
        speedUp.OnClick(page.ClickAccelerateButton);
        // Both handlers run on one click, the start of research first and then the sound.
        // StationUI and the scene manager are looked up at that moment, not while the page is
        // being built.
        page.researcButton.OnClick(() => StationUI.Current.panelDevelop.StartResearch());
        page.researcButton.OnClick(() => StationSceneManager.Current.audioController.PlayStartInventing());

        // The notice, the progress and the start button stand outside the scroll, so they stay in
        // reach however long the description and the recipes are.
        return Kit.Card(
                Kit.Row(
                    page.nameSelectedInv.Grow(),
                    Kit.IconButton(Icons.Close, page.ClosePanelInfo, Sizes.SmallControl).Named("Close page")
                ),
                Kit.Scroll(page.description, page.requiredTechsScroll, page.parameters, unlocks, recipes),
                page.textIsStudied,
                page.inProgressObjects,
                page.researcButton
            )
            .Hidden()
            .With(page);
    }
}
