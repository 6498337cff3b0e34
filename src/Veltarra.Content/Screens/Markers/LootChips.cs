/*
 * Builds a canvas of its own for the loot chips, with a line in which they stand and a separate
 * layer for those in flight. A pool makes chips from the Chip template, PopupLineForTakeCargo uses
 * that pool with both containers, and PopupManager is given the line. They are added in that
 * order, because each needs the one before it.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The chips that count, beside the ship, what it has just picked up.</summary>
public static class LootChips
{
    private const float ChipHeight = 48;

    /// <summary>A root for an area's scene.</summary>
    public static SceneObject Build()
    {
        var line = Kit.Row().Spaced(Space.Small).Tall(ChipHeight).Named("Loot line").Pinned(Anchor.Left).Floating();
        // Kept apart from the line, so that a chip moved here is no longer placed by the row's
        // layout.
        var flying = Kit.Sheet("Flying loot").Floating();
        var canvas = Roots.Interface("Loot popups", CanvasOrder.WorldMarkers, line, flying);
        var popups = new PopupLineForTakeCargo
        {
            containerLine = line.Rect,
            containerFly = flying,
            pool = canvas.Add(new PoolFloatingPopupsForLine { poolPrefab = Template.Of("Loot chip", Chip) }),
            lineOffset = new Vector2(120, 0),
        };
        canvas.Add(new PopupManager { lineCargoPopups = canvas.Add(popups) });
        return canvas;
    }

    private static FloatingPopupForLine Chip()
    {
        // The icon is shorter than the chip by a small and a tiny space, which leaves a margin
        // above and below it.
        var (icon, count) = (Kit.Icon(size: ChipHeight - Space.Small - Space.Tiny), Kit.Value());
        var body = Kit.Row(icon, count)
            .Spaced(Space.Small)
            .Padded(new Edges(Space.Small + Space.Tiny, 0, Space.Medium, 0))
            .Tall(ChipHeight);
        body.With(new Box { Style = Surfaces.Panel with { Radius = Surfaces.Round, GlowSize = 0 } });
        // Only the body is the flying part. The slot made around it below can therefore stay in
        // the line while the body moves away.
        var chip = new FloatingPopupForLine
        {
            flyingPart = body.Rect,
            icon = icon,
            textValue = count,
            canvasGroup = body.With(new Group()),
            startFlyDelay = 1.5f,
            speedFly = 90,
            timeFly = 0.8f,
        };
        // The curve starts and ends at 0, so the chip returns to its own size after each swell.
        // The peak at 0.3 makes it grow faster than it shrinks.
        var swell = new Curve((0, 0), (0.3f, 1), (1, 0));
        chip.OnAddValue.Bind(
            body.With(
                new OneShotPulsation
                {
                    targetTransform = body.Placement,
                    curve = swell,
                    duration = 0.25f,
                }
            ).Pulstation
        );

        // The slot follows the chip's width smoothly, so that its neighbours glide when it comes and goes.
        var slot = Kit.Row(body).Justified(Align.Center).Tall(ChipHeight);
        slot.With(
            new ContentSizeFitterSmoothly
            {
                m_HorizontalFit = ContentSizeFitterSmoothly.FitMode.PreferredSizeSmoothly,
                changeSizeSpeed = new Vector2(14),
            }
        );
        // The component sits on the slot, so the pool handles slot and body together as one chip.
        return slot.With(chip);
    }
}
