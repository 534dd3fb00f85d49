/*
 * Checks that one line of JSON becomes a frame and back without loss, that typed parameters are
 * checked on reading, and that malformed lines are refused.
 */
namespace Lumora.Tests.Net;

public class FrameTests
{
    [Fact]
    public void ARequestKeepsItsKeyOrderAndTypes()
    {
        // The text must come back identical, so "z" stays before "a" and the null room is still
        // written. 5000000000 does not fit an int.
        const string Line = """{"type":"request","cmd":"x","room":null,"params":"""
            + """{"z":{"long":5000000000},"a":{"array":[{"b":{"bool":true}}]},"cmd":{"short":"x"}}}""";
        var frame = Frame.Parse(Line);
        Assert.Equal((Line, 5000000000L, "x"), (frame.ToLine(), frame.Params!.GetLong("z"), frame.Params.GetShortText("cmd")));
    }

    [Fact]
    public void AKeyOfAnotherTypeFailsOnlyWhenItIsRead()
    {
        var body = Frame.Parse(
            """{"type":"response","params":{"a":{"text":"1"},"b":{"int":"1"},"c":{"int":5000000000},"d":{"int":4},"e":5}}""").Params!;
        // Parse accepts the body, and each bad key fails by itself: wrong type, a string inside
        // "int", an overflow, and a bare value without a type. An int is not widened to a long,
        // while an absent key gives 0 or null.
        Assert.All(["a", "b", "c", "e"], key => Assert.Throws<InvalidDataException>(() => body.GetInt(key)));
        Assert.Throws<InvalidDataException>(() => body.GetLong("d"));
        Assert.Equal((4, 0, null), (body.GetInt("d"), body.GetInt("absent"), body.GetText("absent")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"cmd":"x"}""")]
    [InlineData("""{"type":"login","password":"hunter2""")]
    [InlineData("""{"type":"response","params":1}""")]
    [InlineData("""{"type":"pong","id":1.5}""")]
    public void ALineThatIsNotAFrameIsRefusedWithoutBeingQuoted(string line) =>
        Assert.DoesNotContain("hunter2", Assert.Throws<InvalidDataException>(() => Frame.Parse(line)).ToString());
}
