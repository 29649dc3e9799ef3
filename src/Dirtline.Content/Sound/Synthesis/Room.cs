namespace Dirtline.Content.Sound;

/// <summary>The space around a sound: a reverberation, and an echo that bounces from side to side.</summary>
sealed class Room(float reverbSeconds, float echoSeconds)
{
    const float EchoFeedback = 0.55f;
    const float Brightness = 0.55f;

    // Primes, so that the reflections never fall into step.
    static readonly int[] WallDistances = [1123, 1409, 1699, 1993, 2333, 2713, 3089, 3571];

    readonly Delay[] walls =
        [.. WallDistances.Select(frames => new Delay(frames, MathF.Pow(0.001f, frames / (reverbSeconds * Signal.Rate))))];
    readonly Delay[] diffusers = [new(229, 1), new(557, 1)];
    readonly Delay leftEcho = new(Signal.Frames(echoSeconds), 1);
    readonly Delay rightEcho = new(Signal.Frames(echoSeconds), EchoFeedback);
    readonly Filter rumble = new(220);

    /// <summary>Takes one sample for the reverberation and one for the echo, and gives what comes back, left and right.</summary>
    public Vector2 Answer(float reverberating, float echoing)
    {
        var echo = new Vector2(leftEcho.Output, rightEcho.Output);
        leftEcho.Push(echoing + echo.Y * EchoFeedback, Brightness);
        rightEcho.Push(echo.X, Brightness);

        var input = rumble.High(reverberating);
        foreach (var diffuser in diffusers)
        {
            var (delayed, fed) = (diffuser.Output, input + diffuser.Output * 0.6f);
            diffuser.Push(fed, 1);
            input = delayed - fed * 0.6f;
        }

        // Each wall gets its own sound back less a share of everyone's, which scatters it without adding energy.
        var heard = Vector2.Zero;
        for (var i = 0; i < walls.Length; i += 2) heard += new Vector2(walls[i].Output, walls[i + 1].Output);
        var shared = input - (heard.X + heard.Y) * 2 / walls.Length;
        foreach (var wall in walls) wall.Push(wall.Output + shared, Brightness);
        return echo + heard * 0.35f;
    }

    sealed class Delay(int frames, float gain)
    {
        // Far below hearing; it keeps dying sound out of the range of tiny numbers, where arithmetic is slow.
        const float Floor = 1e-15f;

        readonly float[] line = new float[frames];
        int at;
        float dulled;

        public float Output => line[at];

        public void Push(float sample, float brightness)
        {
            dulled += (sample * gain + Floor - dulled) * brightness;
            line[at] = dulled;
            if (++at == line.Length) at = 0;
        }
    }
}
