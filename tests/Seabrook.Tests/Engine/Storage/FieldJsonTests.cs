/*
 * Pins down how FieldJson writes fields and reads them back, with the nested classes as samples.
 * Between them they cover a base class, null strings, lists and objects, an enum, a delegate, a
 * property and fields marked in or out by attributes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.Tests;

public sealed class FieldJsonTests
{
    [Fact]
    public void Fields_are_written_base_first_as_the_values_own_class()
    {
        // The variable is an Envelope, yet the fields of Order must appear. A null string is
        // written as "" and a null list or array as [], but a null Line stays null.
        Envelope message = new Order(7) { day = DayOfWeek.Friday, local = 1, note = "별 & \"sun\"" };

        Assert.Equal(
            """{"id":7,"sender":"","day":5,"note":"별 & \"sun\"","lines":[],"counts":[],"gift":null,"price":1.5}""",
            FieldJson.ToJson(message));
    }

    [Fact]
    public void Reading_keeps_initial_values_for_missing_keys_and_ignores_unknown_ones()
    {
        var order = FieldJson.FromJson<Order>("""{"id":3,"extra":{"a":[1]},"local":9,"note":null,"lines":[{"name":"lamp"}]}""");

        // A null in the text leaves note at "none", and local stays 0 because it is not
        // serialized. The lamp has no count in the text and keeps its initial 1.
        Assert.Equal((3, 0, "none"), (order.id, order.local, order.note));
        Assert.Equal(("lamp", 1), (order.lines?[0].name, order.lines?[0].count));
        Assert.Null(order.gift);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"id":3""")]
    [InlineData("""{"id":"three"}""")]
    public void Damaged_text_is_refused(string? json)
    {
        Assert.False(FieldJson.TryFromJson<Order>(json, out _));
        Assert.ThrowsAny<JsonException>(() => FieldJson.FromJson<Order>(json ?? ""));
    }

    public class Envelope
    {
        public int id;
        public string? sender;
        [NonSerialized]
        public int local;
        public Action? onAnswer;

        public int Twice => id * 2;
    }

    public sealed class Order : Envelope
    {
        public DayOfWeek day;
        public string note = "none";
        public List<Line>? lines;
        public int[]? counts;
        public Line? gift;
        [JsonInclude]
        internal float price = 1.5f;

        public Order(int id) => this.id = id;

        /// <summary>
        /// Field initialisers run in both constructors, so note and price have their initial values
        /// whichever one builds the Order.
        /// </summary>
        private Order()
        {
        }
    }

    public sealed class Line
    {
        public string name = "";
        public int count = 1;
    }
}
