/*
 * Makes the templates of floating loot, which differ in model, size, light and the Loot class that
 * rules them. Plain and the special kinds all go through Of, whose builder first calls BuildParts
 * for the body, model and sparkle, then lets the rules function wire those parts into its
 * component. After that, Of sets the push and spin and binds the pick-up burst. The templates are
 * made once, when the class is initialised, and All lists those same instances.
 */
using Veltarra.Content.Models;

namespace Veltarra.Content.Templates;

/// <summary>What floats about to be picked up. Items name theirs in the catalogue.</summary>
public static class LootTemplates
{
    /// <summary>Generous, so that a piece that is pulled in does not swing past the ship.</summary>
    private const float CatchRadius = 3.5f;
    private const float Drag = 1.6f;

    /// <summary>Carries a piece up to 30 units: clear of the biggest rock, and still within the smallest collector.</summary>
    private const float Push = 2400;
    private const float Spin = 16;

    /// <summary>
    /// Has to stand above the templates: static initialisers run from top to bottom, and Crate and
    /// Money read this colour at once.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xFFB938);

    public static Template<Loot> Crate { get; } = Plain("Crate", LootModels.Crate, Amber);
    public static Template<Loot> Money { get; } = Plain("Coins", LootModels.Money, Amber);
    public static Template<Loot> Science { get; } = Plain("Sample", LootModels.Science, Color.Hex(0x7FB0FF));
    public static Template<Loot> Equipment { get; } = Plain("Case", LootModels.Equipment, Color.Hex(0xD08BFF));

    /// <summary>
    /// The sparkle starts out white and is handed over along with the renderer, so the component
    /// can reach both.
    /// </summary>
    public static Template<LootAsteroidPiece> Ore { get; } =
        Of(
            "Ore",
            LootModels.Ore,
            1.4f,
            Color.White,
            parts => new LootAsteroidPiece
            {
                thisRigidbody = parts.Body,
                thisRenderer = parts.Model,
                particles = [parts.Sparkle],
            }
        );

    /// <summary>
    /// The beacon is added while the rules run, when the root already has its layer for AddEffect
    /// to copy.
    /// </summary>
    public static Template<LootConcentrate> Concentrate { get; } =
        Of(
            "Concentrate",
            LootModels.Concentrate,
            2.1f,
            Color.White,
            parts => new LootConcentrate
            {
                thisRigidbody = parts.Body,
                thisRenderer = parts.Model,
                particles = [parts.Sparkle, parts.Body.SceneObject.AddEffect(Effects.Beacon(7))],
            }
        );

    public static Template<LootEnergen> Energen { get; } =
        Of(
            "Energen",
            LootModels.Energen,
            2.1f,
            Color.Hex(0xD68BFF),
            parts => new LootEnergen { thisRigidbody = parts.Body }
        );

    /// <summary>What the player throws out of the hold.</summary>
    public static Template<LootFromPlayer> Jettisoned { get; } =
        Of(
            "Jettisoned",
            LootModels.Crate,
            2.1f,
            Effects.Plasma,
            parts => new LootFromPlayer { thisRigidbody = parts.Body }
        );

    /// <summary>
    /// The keys come from the names given to Of and not from the properties, so Money is
    /// "LootCoins" and Science is "LootSample".
    /// </summary>
    public static IEnumerable<Template> All =>
        [Crate, Money, Science, Equipment, Ore, Concentrate, Energen, Jettisoned];

    private static Template<Loot> Plain(string name, Model model, Color light) =>
        Of(name, model, 1.8f, light, parts => new Loot { thisRigidbody = parts.Body });

    private static Template<T> Of<T>(string name, Model model, float size, Color light, Func<Parts, T> rules)
        where T : Loot =>
        Template.Of(
            $"Loot{name}",
            () =>
            {
                var parts = BuildParts(name, model, size, light);
                var loot = parts.Body.SceneObject.Add(rules(parts));
                (loot.force, loot.torque) = (Push, Spin);
                // Colour and position are read when the loot is taken, so a sparkle that was
                // recoloured meanwhile gets a burst to match. The burst goes on the stage by
                // itself and does not depend on the loot's object.
                loot.OnTaken.Bind(() => Effects.PickUp(parts.Sparkle.StartColor).PlayOnceAt(loot.Placement.Position));
                return loot;
            }
        );

    /// <summary>
    /// Size affects the model and the sparkle alone; the root keeps its scale and the catch radius
    /// is equal for all loot.
    /// </summary>
    private static Parts BuildParts(string name, Model model, float size, Color light)
    {
        var piece = new SceneObject(name) { Layer = Layers.Loot };
        piece.Add(new SphereCollider { Radius = CatchRadius, IsTrigger = true });

        var look = piece.AddChild("Model");
        look.Placement.LocalScale = new(size);
        // A size of 1.8 gives a sparkle scale of 1.2, and 2.1 gives 1.4.
        var sparkle = piece.AddEffect(Effects.Sparkle(), scale: size / 1.5f);
        sparkle.StartColor = light;
        return new(
            piece.Add(new Body { Drag = Drag, AngularDrag = 0.15f }),
            look.Add(new MeshRenderer { Mesh = model.Mesh }),
            sparkle
        );
    }

    private sealed record Parts(Body Body, MeshRenderer Model, ParticleEffect Sparkle);
}
