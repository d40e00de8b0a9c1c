/*
 * Checks that typed values survive JSON and the packet encoding unchanged, and that what has no
 * typed form is refused or marked.
 */
namespace Tessmoor.Rooms.Tests.Data;

public class KeyValueTests
{
    /// <summary>
    /// The numbers sit on the borders: 2147483648 is one more than an int holds, and
    /// 639000000000000001 would lose its last digit in a double.
    /// </summary>
    [Theory]
    [InlineData("5", ValueKind.Int)]
    [InlineData("-2147483648", ValueKind.Int)]
    [InlineData("2147483648", ValueKind.Long)]
    [InlineData("639000000000000001", ValueKind.Long)]
    [InlineData("-9223372036854775808", ValueKind.Long)]
    [InlineData("5.0", ValueKind.Double)]
    [InlineData("1E+25", ValueKind.Double)]
    [InlineData("true", ValueKind.Bool)]
    [InlineData("\"Привет \\\"5\\\"\"", ValueKind.Text)]
    [InlineData("[1,0.5,[],{}]", ValueKind.Array)]
    [InlineData("{\"result\":1,\"Result\":\"Ok\"}", ValueKind.Object)]
    public void A_value_keeps_its_kind_and_every_digit_through_json_and_the_wire(string value, ValueKind kind)
    {
        var json = $"{{\"key\":{value}}}";
        var sent = new Packet(PacketType.Command, 7, "name", KeyValueObject.FromJson(json));

        var received = Packet.Decode(sent.Encode()).Data;

        Assert.Equal(kind, received["key"].Kind);
        // Comparing the whole text also catches a changed notation, such as 5.0 coming back as 5.
        Assert.Equal(json, received.ToJson());
    }

    /// <summary>
    /// In turn: null in an object and in an array, an unclosed object, a second root, a root that
    /// is no object, and no text.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":null}")]
    [InlineData("{\"a\":[null]}")]
    [InlineData("{\"a\":1")]
    [InlineData("{} {}")]
    [InlineData("[]")]
    [InlineData("")]
    public void Json_that_cannot_be_typed_is_an_argument_error(string json) =>
        Assert.Throws<ArgumentException>(() => KeyValueObject.FromJson(json));

    [Fact]
    public void A_number_that_is_not_finite_is_found_at_any_depth_and_is_no_number_in_json()
    {
        var values = new KeyValueObject
        {
            ["list"] = new KeyValueArray { new KeyValueObject { ["x"] = double.NaN } },
        };

        Assert.False(values.IsFinite);
        // JSON has no NaN, so it is written as a string.
        Assert.Equal("""{"list":[{"x":"NaN"}]}""", values.ToJson());
    }
}
