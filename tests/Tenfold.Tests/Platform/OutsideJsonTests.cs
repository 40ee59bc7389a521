/*
 * Feeds JSON texts to OutsideJson and checks that each is either read or refused with a
 * JsonException at the expected path. Every row runs through two type descriptions of Part, one
 * from the generated PartJson context and one built by ShapeOf, so both must keep the same rules.
 * A second test covers Parse, which returns nodes instead of a typed object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Platform;

namespace Tenfold.Tests.Platform;

public sealed class OutsideJsonTests
{
    /// <summary>
    /// The second argument is null when the text must be read, a path when the refusal must name
    /// that place, and empty when only the refusal itself is checked. Paths count from zero: in the
    /// fourth row the null is the second tag of the second part, hence $.parts[1].tags[1].
    /// </summary>
    [Theory]
    [InlineData("""{"name": "A", "parts": [{"name": "B", "tags": ["x"]}], "note": null, "unread": null}""", null)]
    [InlineData("null", "$")]
    [InlineData("""{"name": "A", "parts": [null]}""", "$.parts[0]")]
    [InlineData("""{"name": "A", "parts": [{"name": "B"}, {"name": "C", "tags": ["x", null]}]}""", "$.parts[1].tags[1]")]
    [InlineData("""{"name": "A", "marks": {"x": null}}""", "$.marks.x")]
    [InlineData("""{"name": "A", "parts": null}""", "$.parts")]
    [InlineData("""{"name": null}""", "$.name")]
    [InlineData("""{"name": "A", "parts": {"name": "B"}}""", "$.parts")]
    [InlineData("""{"name": "A", "count": "3"}""", "$.count")]
    [InlineData("""{"parts": []}""", "")]
    [InlineData("""{"name": "A", "parts": [""", "")]
    public void A_document_is_read_whole_or_refused_at_the_first_place_that_does_not_fit(string text, string? refusedAt)
    {
        foreach (var shape in (Func<string, Part>[])[
            text => OutsideJson.Read(text, PartJson.Default.Part),
            text => OutsideJson.Read(text, OutsideJson.ShapeOf<Part>(new JsonSerializerOptions { IncludeFields = true }))])
        {
            if (refusedAt is null)
            {
                Assert.Equal(["x"], shape(text).parts[0].tags);
                continue;
            }

            var refused = Assert.ThrowsAny<JsonException>(() => shape(text));
            if (refusedAt.Length > 0)
                Assert.Equal(refusedAt, refused.Path);
        }
    }

    [Fact]
    public void A_member_named_twice_is_refused_when_it_is_read_not_thrown_later()
    {
        // JsonObject can put off noticing a duplicate name until its members are first used, so
        // the nested pair must already fail inside Parse.
        Assert.ThrowsAny<JsonException>(() => OutsideJson.Parse("""{"a": {"b": 1, "b": 2}}"""));
        Assert.Equal(2, OutsideJson.Parse("""{"a": 1, "b": [null]}""")!.AsObject().Count);
    }

    public sealed class Part
    {
        /// <summary>
        /// Without this attribute a missing name would leave the empty default in place, and the
        /// row with only "parts" would be accepted.
        /// </summary>
        [JsonRequired]
        public string name = "";

        /// <summary>
        /// The one member here declared nullable, so an explicit null is accepted, whereas null for
        /// name or parts is refused.
        /// </summary>
        public string? note;

        public int count;

        public Part[] parts = [];

        public string[] tags = [];

        public Dictionary<string, string> marks = [];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(OutsideJsonTests.Part))]
internal sealed partial class PartJson : JsonSerializerContext;
