/*
 * Stands in for both the bridge and each handle it gives out, so a test can read calls, arguments
 * and handles from one object. Create counts up and Dispose counts down, so OpenHandles is zero
 * once they are paired.
 */
namespace Dirtline.Tests.Gameplay.Platform;

/// <summary>Plays a phone's Java side: it notes what is invoked and answers from a table.</summary>
sealed class PretendPhone(int systemVersion = 30) : IJavaBridge, IJavaHandle
{
    public Dictionary<string, object> Answers { get; } = [];
    /// <summary>
    /// A repeated method overwrites its entry, so only the last arguments remain.
    /// </summary>
    public Dictionary<string, object?[]> Invoked { get; } = [];
    public int OpenHandles { get; private set; }

    public IJavaHandle CurrentActivity() => Create("activity");

    public IJavaHandle Create(string className, params object?[] arguments)
    {
        OpenHandles++;
        return this;
    }

    public T ReadStatic<T>(string className, string field) => (T)(object)systemVersion;
    public void Invoke(string method, params object?[] arguments) => Invoked[method] = arguments;
    /// <summary>
    /// The cast unboxes, so an answer must be stored with the exact type asked for: a boxed int
    /// does not pass as a long. A missing method throws.
    /// </summary>
    public T Ask<T>(string method) => (T)Answers[method];
    public void Dispose() => OpenHandles--;
}
