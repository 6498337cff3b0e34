/*
 * Checks how YAML content becomes linked assets, how its faults are reported, and how graph ports
 * pull their values. Most content tests go through Load, which names the texts 0.yaml, 1.yaml and
 * so on, registers a template, two calls and a Stamp form, and starts a game on them. The nested
 * asset classes are the types that the YAML tags and entries name. The calls write to a shared
 * list and the Stamp form raises a counter, so that the tests can see what ran and how often.
 */
namespace Veltarra.Engine.Tests.Assets;

public sealed class AssetLoadingTests
{
    private readonly List<string> calls = [];
    /// <summary>
    /// Raised through Interlocked, because the filling may happen on another thread when content is
    /// read ahead.
    /// </summary>
    private int stamps;

    [Fact]
    public void References_work_across_files_in_cycles_and_by_base_type()
    {
        using var game = Load(
            """
            Shop:
              goods: all
              gift: !Gun { price: 1 }
            Ore: !Good { madeFrom: [Blaster] }
            """,
            """
            .gun: &gun { price: 20, falloff: { 0: 1, 0.5: 0 }, shot: Bolt }
            Blaster: !Gun { <<: *gun, price: 30, madeFrom: [Ore], tint: "#FF000080", muzzle: [0, 1, 2] }
            """
        );

        var (shop, ore, gun) = (
            AssetStore.Get<Shop>("Shop"),
            AssetStore.Get<Good>("Ore"),
            AssetStore.Get<Gun>("Blaster")
        );
        // "all" gathers the named goods of both files, in file order and with the derived Gun
        // among them. The inline gift and the dotted .gun entry stay out.
        Assert.Equal([ore, gun], shop.goods);
        // Ore is made from Blaster and Blaster from Ore, so two steps must lead back to the same
        // object, not to a copy.
        Assert.Same(ore, ore.madeFrom[0].madeFrom[0]);
        Assert.IsType<Gun>(shop.gift);
        // The key is the entry's name. The entry's own price of 30 beats the merged 20, while the
        // falloff comes from the merge: halfway between 1 at 0 and 0 at 0.5, it is 0.5.
        Assert.Equal(("Blaster", 30, 0.5f, 2), (gun.key, gun.price, gun.falloff!.Evaluate(0.25f), gun.muzzle.Z));
        Assert.Equal("FF000080", gun.tint.ToHex());
        Assert.Equal("Bolt", gun.shot!.Instantiate().Name);
        // Find gives null for an entry of the wrong type: Ore exists, but as a plain Good.
        Assert.Null(AssetStore.Find<Gun>("Ore"));
    }

    [Fact]
    public void Data_calls_entries_of_the_table_with_their_arguments()
    {
        // A bare name is a call without arguments, and a name with a list passes them in order,
        // with "Ore" resolved to the asset and 3 to the count.
        using var game = Load("Ore: !Good {}\nShop: { onOpen: [Ring, Give: [Ore, 3]] }");

        AssetStore.Get<Shop>("Shop").onOpen.Invoke();

        Assert.Equal(["ring", "3 Ore"], calls);
    }

    /// <summary>
    /// The messages are compared by their start, so a case may leave the end open. A fault in a
    /// field is placed at the field's line, while one thrown by OnLoaded is placed at the entry's
    /// line and carries its name. With two faults in one file, the earlier one is reported.
    /// </summary>
    [Theory]
    [InlineData("Ore: !Good\n  price: 1: 2", "0.yaml:2: not valid YAML")]
    [InlineData("Ore: !Good\n  madeFrom: [a, b\n  price: 1\nGun: !Gun {", "0.yaml:")]
    [InlineData("Ore: !Good\n  prise: 1", "0.yaml:2: unknown field of Good \"prise\". Did you mean \"price\"?")]
    [InlineData("Ore: !Good\n  prise: 1\nGem: !Good\n  price: 1.5", "0.yaml:2: unknown field of Good")]
    [InlineData("Ore: !Good\n  price: 1.5", "0.yaml:2: expected a whole number, not \"1.5\".")]
    [InlineData("Ore: !Good\n  price: -1", "0.yaml:1: Ore: the price must not be negative.")]
    [InlineData("Ore: !Good\n  price: 1\n  price: 2", "0.yaml:3: not valid YAML")]
    [InlineData("Ore: !Good\n  madeFrom: [Or]", "0.yaml:2: no Good is called \"Or\". Did you mean \"Ore\"?")]
    [InlineData("Ore: !Good\n  scrapKey: Or", "0.yaml:2: no Good is called \"Or\".")]
    [InlineData("Ore: !Good\n  madeFrom: Ore", "0.yaml:2: expected a list")]
    [InlineData("Ore: !Goood {}", "0.yaml:1: unknown type \"Goood\". Did you mean \"Good\"?")]
    [InlineData("Ore: { price: 1 }", "0.yaml:1: say what this is")]
    [InlineData("Ore: !Good {}\n---\nOre: !Gun {}", "0.yaml:3: \"Ore\" is defined twice; the other is at 0.yaml:1.")]
    [InlineData("Ore: !Gun { shot: Volt }", "0.yaml:1: unknown template \"Volt\".")]
    [InlineData("Ore: !Gun { falloff: { 1: 0, 0: 1 } }", "0.yaml:1: expected keys in rising order")]
    [InlineData("Shop: { onOpen: [Give] }", "0.yaml:1: Give takes (good, count).")]
    public void Bad_content_gives_one_message_with_file_and_line(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Load(yaml)).Message);

    /// <summary>
    /// File order decides, not the kind of fault: an unknown type in 0.yaml is named before broken
    /// YAML in 1.yaml, and the other way round.
    /// </summary>
    [Theory]
    [InlineData("Ore: !Goood {}", "Gem: !Good\n  price: 1: 2", "0.yaml:1: unknown type")]
    [InlineData("Ore: !Good {}", "Gem: !Good\n  price: 1: 2", "1.yaml:2: not valid YAML")]
    [InlineData("Ore: !Good\n  price: 1: 2", "Ore: !Goood {}", "0.yaml:2: not valid YAML")]
    public void The_first_file_with_a_fault_is_the_one_named(string first, string second, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Load(first, second)).Message);

    [Fact]
    public void Ports_pull_afresh_give_the_default_when_unconnected_and_refuse_loops()
    {
        var graph = new Sums();
        var (first, second) = (graph.Add(new Successor()), graph.Add(new Successor()));
        Assert.Equal(10, second.Input("in", 10));

        second.Connect("in", first, "out");
        // The connection now beats the default of 10: the first node has no input, takes its own
        // default of 0 and gives 0 + 1 = 1. The value is pulled anew on each call, so nothing has
        // to be reset after connecting.
        Assert.Equal(1, second.Input("in", 10));

        // Closing the loop is allowed. It is the pull through it that throws.
        first.Connect("in", second, "out");
        Assert.Throws<ContentException>(() => second.Input("in", 10));
    }

    [Fact]
    public void Content_read_and_filled_ahead_on_other_cores_loads_alike()
    {
        using var game = Load(
            readAhead: true,
            "Ore: !Good { price: 3 }",
            "Blaster: !Gun { madeFrom: [Ore] }\nLabel: !Labelled { stamp: x, sells: Ore }"
        );
        Assert.Equal(3, AssetStore.Get<Gun>("Blaster").madeFrom[0].price);

        // Filled and told once: the game took the library filled ahead instead of filling its own. Told before there
        // was a game to ask, the label found what it sells in that library.
        var label = AssetStore.Get<Labelled>("Label");
        Assert.Equal((1, 1), (stamps, label.told));
        Assert.Same(AssetStore.Get<Good>("Ore"), label.sold);
    }

    /// <summary>From the reading, the filling and the telling: each fault reaches the game that takes the content.</summary>
    [Theory]
    [InlineData("Ore: !Good\n  price: 1: 2", "0.yaml:2: not valid YAML")]
    [InlineData("Ore: !Good\n  madeFrom: [Or]", "0.yaml:2: no Good is called \"Or\". Did you mean \"Ore\"?")]
    [InlineData("Ore: !Good\n  price: -1", "0.yaml:1: Ore: the price must not be negative.")]
    public void Content_read_and_filled_ahead_fails_alike(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Load(readAhead: true, yaml)).Message);

    private TestGame Load(params string[] files) => Load(readAhead: false, files);

    /// <summary>
    /// The file names come from the position in the array, and the expected messages rely on them.
    /// </summary>
    private TestGame Load(bool readAhead, params string[] files)
    {
        var content = new GameContent
        {
            Files = [.. files.Select((text, index) => new ContentFile($"{index}.yaml", text))],
            Forms = new ContentForms(typeof(Good).Assembly)
                .AddTemplates(Template.Of("Bolt", () => new SceneObject("Bolt")))
                .AddCall("Ring", () => calls.Add("ring"))
                .AddCall("Give", (Good good, int count) => calls.Add($"{count} {good.key}"))
                .Add(_ => new Stamp(Interlocked.Increment(ref stamps))),
        };
        // This must come before the game is made, and with the same content object, so that the
        // game can take over the library or the fault found ahead.
        if (readAhead)
            Runtime.ReadAhead(content);
        return new(content);
    }

    public class Good : SettingsAsset
    {
        public string key = "";
        public int price;
        public List<Good> madeFrom = [];

        /// <summary>
        /// Makes the string a checked reference: a key that no Good has fails the loading, though
        /// the field holds only text.
        /// </summary>
        [KeyOf(typeof(Good))]
        public string scrapKey = "";

        protected override void OnLoaded()
        {
            // Thrown without a place. The loader puts the file, the line and the asset's name in
            // front, as the test of a negative price expects.
            if (price < 0)
                throw new ContentException("the price must not be negative.");
        }
    }

    /// <summary>Counts the fillings of the field that holds it.</summary>
    public sealed record Stamp(int Number);

    public sealed class Labelled : SettingsAsset
    {
        public Stamp? stamp;
        public string sells = "";

        /// <summary>
        /// Counts the OnLoaded calls, so 1 shows that taking a library filled ahead does not tell
        /// its assets again.
        /// </summary>
        [NotSaved]
        public int told;

        [NotSaved]
        public Good? sold;

        protected override void OnLoaded()
        {
            told++;
            if (sells != "")
                sold = AssetStore.Get<Good>(sells);
        }
    }

    public sealed class Gun : Good
    {
        public Curve? falloff;
        public Color tint;
        public Vector3 muzzle;
        public Template<SceneObject>? shot;
    }

    public sealed class Shop : SettingsAsset
    {
        public Good[] goods = [];
        public Good? gift;
        public BindableEvent onOpen = new();
    }

    private sealed class Sums : NodeGraph;

    private sealed class Successor : GraphNode
    {
        /// <summary>
        /// Pulls its own input each time it is asked, which is what makes a chain of these nodes
        /// recompute and a loop of them recurse.
        /// </summary>
        protected override object Output(string port) => Input("in", 0) + 1;
    }
}
