/*
 * Feeds single challenge rules through the real reader and checks what comes out. Well-formed
 * rules must be described in the expected English words, and malformed ones must throw a
 * ContentException that names the place and the fault. Both tests reach the reader through Read.
 */
using Dirtline.Content.Challenges;
using Dirtline.Content.Texts;

namespace Dirtline.Tests.Content.Challenges;

public class ChallengeRuleTests
{
    [Theory]
    [InlineData("line table 720 backflip backflip > manual",
        "Land exactly: 720 + Double Backflip + Table [74c4d4](I)[-] > Manual")]
    [InlineData("hold supermanseat seconds=1.5", "Superman [74c4d4](I+J)[-]: hold it for a total of 1.5 s in one run")]
    [InlineData("score points=9000 only 360 xup", "Score 9000 using only: 360, X-up [74c4d4](U,\u00a0J+K)[-]")]
    public void A_challenge_is_worded_from_its_rule(string rule, string text) =>
        Assert.Equal(text, new ChallengeTexts(TextTables.Written("English")).Describe(Read(rule).skillChallenge1));

    [Theory]
    [InlineData("line tailwip", "a trick cannot be \"tailwip\"")]
    [InlineData("line barspin >", "empty stretch")]
    [InlineData("repeat barspin", "needs the field \"count\"")]
    [InlineData("trick-score 100 200 200 300", "four rising scores")]
    [InlineData("wheelie", "no challenge \"wheelie\"")]
    public void A_malformed_challenge_names_the_file_and_the_fault(string rule, string fault)
    {
        var message = Assert.Throws<ContentException>(() => Read(rule)).Message;

        Assert.StartsWith("x.level, line 2: ", message);
        Assert.Contains(fault, message);
    }

    static LevelChallenge Read(string rule) =>
        ChallengeRules.Read(new DataFile("x.level", ["[challenges]", rule]), new LevelChallenge());
}
