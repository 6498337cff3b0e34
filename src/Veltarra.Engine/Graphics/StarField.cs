/*
 * Scatters a sky's stars once, when built, and adds those in view to a draw list as quads that
 * face the camera. Draw takes three kinds in turn: fixed stars, which only the roll and the
 * camera's turning shift, then nearer layers, which slide with the eye and ignore the roll, and
 * last the sun. They all end in Add, which divides by the cosine to the view direction, so its
 * callers first check that the star lies ahead.
 */
namespace Veltarra.Engine.Graphics;

/// <summary>A sky's stars. They are drawn one by one rather than painted into it, and so are sharp at any size and zoom.</summary>
internal sealed class StarField
{
    private const int StarsInLayer = 200;
    private const float DrawnAt = 100;

    /// <summary>As a share of half the picture's height: under two pixels of 720, which is as small as will not flicker.</summary>
    private const float SmallestRadius = 0.0048f;

    private static readonly Gradient Temperatures = new(
        (0, Color.Hex(0x8FB8FF)),
        (0.55f, Color.Hex(0xEAF1FF)),
        (0.8f, Color.Hex(0xFFF0D2)),
        (1, Color.Hex(0xFFB98A))
    );

    private readonly Sky sky;
    private readonly Star[] fixedStars;
    private readonly Star[] nearStars;

    /// <summary>
    /// The seed is the star count, so equal counts give the same stars. One more or one fewer
    /// random draw changes the stars after it.
    /// </summary>
    public StarField(Sky sky)
    {
        var random = new Random(sky.StarCount);
        this.sky = sky;
        fixedStars = [.. Enumerable.Range(0, sky.StarCount).Select(_ => NewStar(random, AnyDirection(random)))];
        nearStars = [.. Enumerable.Range(0, StarsInLayer).Select(_ => NewStar(random, InUnitCube(random)))];
    }

    public void Draw(DrawList list, Quaternion roll)
    {
        // Cosine of the angle from the view's middle to the picture's corner: with slope and
        // aspect both 1 it is 1/√3, about 0.577.
        var cornerCosine = 1 / MathF.Sqrt(1 + list.Slope * list.Slope * (1 + list.Aspect * list.Aspect));
        // Turning the view back once spares rotating the stars that fail the test.
        var forward = roll.Inverted.Rotate(list.Forward);
        foreach (ref readonly var star in fixedStars.AsSpan())
        {
            if (Vector3.Dot(star.Place, forward) > cornerCosine)
                Add(list, roll.Rotate(star.Place), star, 1);
        }

        for (var i = 0; i < sky.StarLayers.Count; i++)
            DrawLayer(list, sky.StarLayers[i], cornerCosine);

        DrawSun(list, roll.Rotate(sky.ToSun.Normalized));
    }

    private static Vector3 InUnitCube(Random random) =>
        new(random.NextSingle(), random.NextSingle(), random.NextSingle());

    private static Vector3 AnyDirection(Random random)
    {
        // Bands of equal height on a sphere have equal area, so an even height crowds no pole.
        // Height 0.6 leaves 0.8 aside.
        var height = random.NextSingle() * 2 - 1;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var aside = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * aside, height, sin * aside);
    }

    private static Star NewStar(Random random, Vector3 place)
    {
        // Cubing the rank keeps most stars faint: 0.5 gives an alpha of about 0.32, and only ranks
        // near 1 approach full.
        var rank = random.NextSingle();
        var color = Temperatures.Evaluate(random.NextSingle()).WithAlpha(0.22f + 0.78f * MathF.Pow(rank, 3));
        return rank switch
        {
            > 0.993f => new Star(place, color, 4 + 4 * random.NextSingle(), GlowShape.Flare),
            > 0.95f => new Star(place, color, 1.7f, GlowShape.Hot),
            _ => new Star(place, color, 1, GlowShape.Soft),
        };
    }

    private static void Add(DrawList list, Vector3 direction, in Star star, float brightness)
    {
        // Puts the star on the plane DrawnAt ahead, so that its size on screen is the same in the
        // middle and at the corners.
        var center = direction * (DrawnAt / Vector3.Dot(direction, list.Forward));
        var radius = star.Size * SmallestRadius * list.Slope * DrawnAt;
        var color = star.Color.WithAlpha(star.Color.A * brightness);
        list.Stars.AddQuad(center, list.Right * radius, list.Up * radius, color, star.Shape);
    }

    /// <summary>The layer is a cube that tiles all space. The copy ahead of the camera is drawn, fading towards its rim.</summary>
    private void DrawLayer(DrawList list, float depth, float cornerCosine)
    {
        var middle = list.Forward * 0.65f;
        foreach (ref readonly var star in nearStars.AsSpan())
        {
            var offset = star.Place - list.Eye / depth - middle;
            // Picks the cube's copy nearest the middle: 0.9 becomes -0.1. A star changes sides at
            // 0.5, where its brightness has already reached 0, so the jump is unseen.
            offset -= Vector3.Round(offset);
            var direction = (middle + offset).Normalized;
            var brightness = Scalar.InverseLerp(0.5f, 0.35f, offset.Length());
            if (brightness > 0 && Vector3.Dot(direction, list.Forward) > cornerCosine)
                Add(list, direction, star with { Size = 1.3f, Shape = GlowShape.Soft }, brightness * 1.5f);
        }
    }

    private void DrawSun(DrawList list, Vector3 direction)
    {
        // Wider than the corner test, since the flare's radius is about half of half the picture's
        // height and shows while its centre is outside.
        if (Vector3.Dot(direction, list.Forward) < 0.3f)
            return;

        Add(list, direction, new Star(direction, sky.Sun, 110, GlowShape.Flare), 1);
        Add(list, direction, new Star(direction, sky.Sun, 26, GlowShape.Hot), 1);
    }

    private readonly record struct Star(Vector3 Place, Color Color, float Size, GlowShape Shape);
}
