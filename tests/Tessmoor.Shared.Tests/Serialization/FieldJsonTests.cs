/*
 * Checks the JSON form of plain objects: which fields are written and in what order, what reading
 * back restores, and which text is refused. Sample gathers the field types under test and Hooked
 * the serialization callbacks. Tests compare either the exact JSON or the object after a round
 * trip.
 */
using System.Numerics;
using System.Text.Json;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Tests.Serialization;

public sealed class FieldJsonTests
{
    public class Base
    {
        public long Ticks;
    }

    public sealed class Sample : Base
    {
        public string? Result;
#pragma warning disable IDE1006 // a lower-case field, whose name the JSON keeps as it is
        public bool result;
#pragma warning restore IDE1006
        public DayOfWeek Day;
        public Vector3 At;
        public List<int>? Numbers;
        public Base? Inner;
        /// <summary>
        /// A dictionary is not serialized, so the expected JSON below has no key for it.
        /// </summary>
        public Dictionary<string, int> Skipped = [];

        /// <summary>
        /// The attribute brings a private field into the JSON, under the name given here.
        /// </summary>
        [Serialized("hidden")]
        int _hidden = 7;

        public int Hidden => _hidden;
    }

    /// <summary>
    /// The set itself is not what is stored: it is copied to the array before writing and rebuilt
    /// from it after reading.
    /// </summary>
    public sealed class Hooked : ISerializationHooks
    {
        public string[] Stored = [];
        public HashSet<string> Live = [];

        public void OnBeforeSerialize() => Stored = [.. Live];

        public void OnAfterDeserialize() => Live = [.. Stored];
    }

    /// <summary>
    /// Unset references come out as an empty string, an empty list and a filled Inner object.
    /// </summary>
    [Fact]
    public void Fields_are_written_base_first_and_never_as_null() =>
        Assert.Equal(
            """{"Ticks":0,"Result":"","result":false,"Day":2,"At":{"x":1.0,"y":0.1,"z":-2.5},"Numbers":[],"Inner":{"Ticks":0},"hidden":7}""",
            FieldJson.ToJson(new Sample { Day = DayOfWeek.Tuesday, At = new(1, 0.1f, -2.5f) })
        );

    [Fact]
    public void Awkward_values_come_back_exactly()
    {
        var sample = new Sample
        {
            Ticks = long.MaxValue - 1,
            Result = "\"é\\\n",
            At = new(float.NaN, 1e30f, 1e-30f),
            Numbers = [1, -2],
        };

        var copy = FieldJson.FromJson<Sample>(FieldJson.ToJson(sample));

        Assert.NotNull(copy);
        // Tuples compare with Equals, for which NaN matches NaN; with == the vector would differ
        // from its own copy.
        Assert.Equal((sample.Ticks, sample.Result, sample.At), (copy.Ticks, copy.Result, copy.At));
        Assert.Equal(sample.Numbers, copy.Numbers);
    }

    [Fact]
    public void Overwriting_touches_only_the_keys_named_exactly()
    {
        var sample = new Sample
        {
            Ticks = 5,
            Result = "Ok",
            At = Vector3.One,
        };

        // ticks differs from Ticks in case and Other matches no field, so both are ignored. At
        // names only y, so (1, 1, 1) becomes (1, 4, 1).
        FieldJson.FromJsonOverwrite(
            """{"ticks":9,"result":true,"At":{"y":4},"hidden":8,"Other":1}""",
            sample
        );

        Assert.Equal(
            (5, "Ok", true, new Vector3(1, 4, 1), 8),
            (sample.Ticks, sample.Result, sample.result, sample.At, sample.Hidden)
        );
    }

    [Fact]
    public void Hooks_run_for_nested_objects()
    {
        var json = FieldJson.ToJson(new List<Hooked> { new() { Live = ["a"] } });

        // Live can hold "a" only if both hooks ran on the list's element, the first filling Stored
        // and the second reading it.
        Assert.Equal(["a"], FieldJson.FromJson<List<Hooked>>(json)?[0].Live);
    }

    /// <summary>
    /// Covers torn text, a wrong outer shape, wrong kinds for a field, and 5000000000, which does
    /// not fit the int behind hidden. ThrowsAny also accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"Ticks":"soon"}""")]
    [InlineData("""{"hidden":5000000000}""")]
    [InlineData("""{"Numbers":3}""")]
    [InlineData("""{"Result":{}}""")]
    public void Text_that_does_not_fit_is_an_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => FieldJson.FromJson<Sample>(json));
}
