namespace Dirtline.Engine.Animation;

/// <summary>
/// What a clip player moves. A pose is a row of numbers whose meaning only the puppet knows. Clips are mixed before
/// the puppet works out its bones, so a hand that two clips keep on a grip stays there while they cross-fade.
/// </summary>
public interface IPuppet
{
    int ChannelCount { get; }

    /// <summary>Whether the channel holds degrees that mix the short way round.</summary>
    bool IsAngle(int channel);

    void Apply(ReadOnlySpan<float> pose);
}
