/*
 * Defines the JSON form of plain records by writing, reading and copying the sample classes at the
 * end. Fields decide what is stored, and a missing object is written as an empty one, so the text
 * holds no null. Copy serves as a round trip where only the values matter.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltarra.Engine.Tests.Records;

public sealed class RecordJsonTests
{
    [Fact]
    public void Only_stored_fields_are_written_base_class_first_and_nothing_is_null()
    {
        // Best is declared as Vessel but holds a Ship, and only the id is written: the declared
        // type decides, which also keeps the nesting from going on. The enum is written as its
        // number, and the null name and spare as empty values.
        var ship = new Ship
        {
            name = null!,
            position = new(1, 2.5f, 3),
            mood = Mood.Angry,
            best = new Ship(),
        };

        Assert.Equal(
            """
            {"id":7,"secret":3,"name":"","mood":4,"fuel":0,"position":{"x":1,"y":2.5,"z":3},"rotation":{"x":0,"y":0,"z":0,"w":1},"hold":[{"key":"ore","count":1}],"spare":{"key":"","count":0},"nothing":{},"best":{"id":7}}
            """,
            RecordJson.Write(ship)
        );
        // The empty spare exists only in the text; writing must not put it into the source.
        Assert.Null(ship.spare);
    }

    [Fact]
    public void Reading_keeps_defaults_ignores_strangers_and_replaces_lists()
    {
        // A null name keeps the default, the given list replaces the one with ore, and its null
        // entry becomes an empty stack. Speed is a property and is skipped like an unknown name.
        var ship = RecordJson.Read<Ship>("""{"secret":9,"Speed":5,"new":[1],"name":null,"hold":[{"count":2},null]}""");

        Assert.Equal((7, 9, 0, "Wren"), (ship.id, ship.Secret, ship.Speed, ship.name));
        Assert.Equal([("", 2), ("", 0)], ship.hold.Select(stack => (stack.key, stack.count)));
        Assert.Equal("", ship.spare!.key);
    }

    [Fact]
    public void A_float_that_is_no_number_comes_back_as_its_default() =>
        Assert.Equal(new Vector3(0, 2, 3), RecordJson.Copy(new Vector3(float.NaN, 2, 3)));

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-1.2345678e-20f)]
    [InlineData(float.PositiveInfinity)]
    public void Floats_come_back_exactly_in_a_culture_with_a_decimal_comma(float fuel)
    {
        var culture = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.PositiveInfinitySymbol = "∞";
        // The culture belongs to the thread, so it is put back in the finally block even if the
        // check fails; otherwise later tests could inherit the comma.
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(fuel, RecordJson.Copy(new Ship { fuel = fuel }).fuel);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_shared_record_is_written_apart()
    {
        var ship = new Ship();
        ship.spare = ship.hold[0];

        var copy = RecordJson.Copy(ship);

        Assert.Equal("ore", copy.spare!.key);
        // Identity is not stored, so one stack that was referenced twice comes back as two equal
        // ones.
        Assert.NotSame(copy.hold[0], copy.spare);
    }

    /// <summary>
    /// The cases are a wrong type, a number too large for an int, an object for a list, a list for
    /// a number, a number for an object, and text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"seven"}""")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"hold":{}}""")]
    [InlineData("""{"fuel":[1]}""")]
    [InlineData("""{"position":3}""")]
    [InlineData("""{"id":""")]
    public void A_value_that_does_not_fit_fails_the_read(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Ship>(text));

    public enum Mood
    {
        Calm,
        Angry = 4,
    }

    public class Vessel
    {
        public int id = 7;
    }

    public sealed class Empty;

    /// <summary>
    /// There is no constructor without parameters, yet reading must produce a stack from a partial
    /// or null entry, with an empty key instead of null.
    /// </summary>
    public sealed class Stack(string key, int count)
    {
        public string key = key;
        public int count = count;
    }

    public sealed class Ship : Vessel
    {
        /// <summary>
        /// The attribute brings a private field into the text, where it stands in order of
        /// declaration.
        /// </summary>
        [Saved]
        private int secret = 3;

        public string name = "Wren";
        public Mood mood;
        public float fuel;
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
        public List<Stack> hold = [new("ore", 1)];
        public Stack? spare;
        public Empty nothing = new();
        public Vessel best = new();
        /// <summary>
        /// Delegates and events are left out of the text without needing an attribute, unlike the
        /// public number below.
        /// </summary>
        public Action? onDeath;
        public BindableEvent onLanded = new();

        [NotSaved]
        public int cache;

        public int Speed { get; set; }
        public int Secret => secret;
    }
}
