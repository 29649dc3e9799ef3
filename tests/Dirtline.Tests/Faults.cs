namespace Dirtline.Tests;

static class Faults
{
    /// <summary>Unlike an assertion that a collection is empty, this lists every fault in full.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        if (faults.Distinct().ToList() is [_, ..] found) Assert.Fail(string.Join('\n', found));
    }
}
