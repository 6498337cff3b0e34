/*
 * Builds two sample windows from the pieces of Kit, with fixed values in place of a game's. States
 * lays out skins against control states, and Controls fills three panes through Ores, Gauges and
 * Inputs. KitTests shows both windows, saves pictures of them and runs the layout check over them.
 * The G_ keys resolve only if Texts is among the content files, which KitBench sees to.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Content;

/// <summary>Every piece of the kit on one screen, to look at and to check.</summary>
internal static class KitGallery
{
    /// <summary>
    /// A new key needs a text in each column, because the layout test shows the gallery in both
    /// languages.
    /// </summary>
    public static readonly ContentFile Texts = new(
        "Localization/gallery.csv",
        """
        Key,En_en,Ru_ru
        G_Title,Ship maintenance,Обслуживание корабля
        G_Repair,Repair,Починить
        G_Scrap,Scrap,Разобрать
        G_Cancel,Cancel,Отмена
        G_Status,Status,Состояние
        G_Hull,Hull strength,Прочность корпуса
        G_Fuel,Fuel,Топливо
        G_Music,Music,Музыка
        G_Auto,Collect loot automatically,Собирать добычу автоматически
        G_Empty,Nothing here yet. Mine an asteroid to fill the hold.,Пока пусто. Добудьте руду и заполните трюм.
        G_Warning,Not enough fuel for the trip home.,Не хватит топлива на обратный путь.
        G_New,New,Новое
        """
    );

    /// <summary>Each skin in each state, since a pointer can only be in one place.</summary>
    public static WindowFrame States()
    {
        // The states come from the enum, so a new one appears by itself, but a new skin must be
        // added to this list.
        Skin[] skins = [Skin.Button, Skin.Primary, Skin.Danger, Skin.Row, Skin.Cell, Skin.Ghost];
        var rows = skins.Select(skin =>
            (Node)Kit.Row([.. Enum.GetValues<ControlState>().Select(state => Swatch(skin, state))])
        );
        return Kit.Window("G_Status", null, [.. rows]);
    }

    public static WindowFrame Controls()
    {
        // The three tabs cover a text with an icon, a text alone and an icon alone.
        var tabs = Kit.Tabs(
            null,
            Kit.Tab(0, "G_Status", Icons.Ship),
            Kit.Tab(1, "G_Fuel"),
            Kit.Tab(2, null, Icons.Cargo)
        );
        // The argument is the key given to Kit.Tab, not a position; here the two happen to agree.
        tabs.Initialize(0);
        var disabled = Kit.Primary("G_Repair");
        disabled.Interactable = false;
        return Kit.LargeWindow(
                "G_Title",
                () => { },
                Kit.Panes(Kit.Column(tabs, Ores(), Kit.List("G_Empty")).Grow(), Gauges().Grow(), Inputs().Grow()),
                Kit.Actions(
                    Kit.Danger("G_Scrap", icon: Icons.Trash),
                    Kit.Spacer(),
                    Kit.Button("G_Cancel").WithKey(Key.C),
                    disabled,
                    Kit.Primary("G_Repair", icon: Icons.Repair)
                )
            )
            .Marked(Icons.Repair)
            .WithInHeader(Saying(Kit.Amount(Icons.Money, Palette.Money), "12,480"));
    }

    /// <summary>
    /// Draws the look of a state by hand as a backing behind its name, with no real control
    /// involved. Disabled is asked first, so a disabled primary swatch gets the faint text and not
    /// the ink.
    /// </summary>
    private static Node Swatch(Skin skin, ControlState state) =>
        Kit.Row(
                Kit.Value($"{state}")
                    .Tinted(
                        state == ControlState.Disabled ? Palette.Faint
                        : skin == Skin.Primary ? Palette.Ink
                        : Palette.Text
                    )
            )
            .Justified(Align.Center)
            .Backed(skin.In(state))
            .Tall(Sizes.Control)
            .Grow();

    private static ScrollView Ores()
    {
        // The three arrays are matched by index, so a new ore needs an entry in each.
        string[] names = ["Iron ore", "Cobalt cluster", "Ice", "Gold nuggets", "Void shard"];
        Sprite[] icons = [Icons.OreRock, Icons.OreCluster, Icons.OreIce, Icons.OreNuggets, Icons.OreShard];
        Color[] tints = [Palette.Fuel, Palette.Shield, Palette.Hull, Palette.Amber, Palette.Energen];
        // The list is made at once so that the row selected below is the very one shown; a lazy
        // query would build fresh rows when it is spread. The amounts halve from row to row: 128,
        // 64, 32, 16, 8.
        var rows = names
            .Select(
                (name, i) =>
                    Kit.ListRow(
                        new SortingButton { bodyImage = Kit.Highlight() },
                        Kit.IconCell(icons[i].Tinted(tints[i])),
                        Kit.Paragraph(name).Grow(),
                        Kit.Value($"{128 >> i}")
                    )
            )
            .ToList();
        rows[1].Select();
        return Kit.List("G_Empty", [.. rows]).Grow(1.7f);
    }

    private static Column Gauges()
    {
        // Bars and their labels are set separately and must be changed together: 0.72 goes with
        // the text 72, and 0.15 with 6 / 40.
        var (hull, fuel) = (Kit.Bar(Palette.Hull), Kit.Bar(Palette.Fuel));
        hull.SetValue(0.72f);
        fuel.SetValue(0.15f);
        return Kit.Card(
            Kit.ModelView(),
            Kit.Paragraph("Wayfarer").Large().Centered(),
            Kit.Row(Kit.Badge(Palette.Good, "G_New"), Saying(Kit.Badge(Palette.Amber), "III")).Justified(Align.Center),
            Kit.Heading("G_Status"),
            Saying(Kit.Stat("G_Hull", Icons.Hull), "72"),
            hull,
            Saying(Kit.Stat("G_Fuel", Icons.Fuel), "6 / 40"),
            fuel,
            Kit.Divider(),
            Kit.Paragraph("12<sprite=0> 8<sprite=1> 3<sprite=2> 4<sprite=3> 5<sprite=4> 6<sprite=5>"),
            Kit.Notice("G_Warning", Palette.Bad, Icons.Warning)
        );
    }

    private static Column Inputs()
    {
        var (slider, amount, toggle, chooser) = (
            Kit.Slider(),
            Kit.AmountSlider(),
            Kit.Toggle("G_Auto"),
            Kit.Chooser("Language")
        );
        // The tuple below assigns from left to right, so the maximum of 100 is in place before the
        // value 35 is set.
        slider.Value = 0.6f;
        (amount.thisSlider.Max, amount.thisSlider.Value) = (100, 35);
        // The other toggle is left as it is made, so that the two can be compared.
        toggle.SetSilently(true);
        // Neither column of Texts holds Japanese, so this title tries the fonts on a further
        // script.
        chooser.title.Text = "日本語";
        var ring = Kit.Ring(Palette.Accent, Sizes.Control);
        ring.FillAmount = 0.7f;
        return Kit.Column(
            Kit.Field("G_Music", slider),
            amount,
            toggle,
            Kit.Toggle("G_Music"),
            chooser,
            Kit.Row(
                Kit.IconButton(Icons.Settings),
                Kit.IconButton(Icons.Map),
                Kit.IconButton(Icons.Hangar, skin: Skin.Primary),
                Kit.Spinner(),
                ring
            ),
            Kit.Row(
                Kit.RoundButton(Icons.Crosshair, 150).WithKey(Key.Space),
                Kit.RoundButton(Icons.Boost, 110).WithKey(Key.LeftShift),
                Kit.RoundButton(Icons.Driller, 90).WithKey(Key.Digit1)
            )
        );
    }

    /// <summary>
    /// Puts a literal text on a label and hands the same label back, so that it can be used inside
    /// a nested layout call.
    /// </summary>
    private static Label Saying(Label label, string text)
    {
        label.Text = text;
        return label;
    }
}
