/*
 * Mixes a SoundRecipe down to frames in a fixed order: strikes, room, saturation, fade-out,
 * levelling. AddStrikes renders each distinct note through LayerRenderer and adds it to two
 * buffers of equal length, the stereo frames and a mono feed for the room. AddRoom reads that
 * feed, and the later steps change the frames in place.
 */
namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into stereo frames, X left and Y right. A recipe always gives the same frames.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    private const int NoiseSeed = 7;
    private const int RightEarOffset = 38;
    private const float FadeOutSeconds = 0.03f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>The gains of the two ears for a place from -1, left, to 1, right; the middle is 1 for both.</summary>
    public static Vector2 EarGains(float pan) => new(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));

    public static Vector2[] Render(SoundRecipe recipe)
    {
        var frames = new Vector2[SamplesIn(recipe.Length)];
        var toRoom = new float[frames.Length];

        AddStrikes(recipe, frames, toRoom);
        if (recipe.RoomLevel > 0f)
            AddRoom(recipe, frames, toRoom);
        if (recipe.Drive > 0f)
            Saturate(frames, recipe.Drive);
        if (!recipe.Loops)
            FadeOut(frames);

        Normalise(frames, recipe.Peak);
        return frames;
    }

    private static void AddStrikes(SoundRecipe recipe, Vector2[] frames, float[] toRoom)
    {
        // One generator serves the notes in turn, so a noise note depends on the noise notes
        // rendered before it; the fixed seed makes the whole repeat.
        var noise = new Random(NoiseSeed);

        // Music repeats its notes many times over, so each is rendered once.
        foreach (var alike in recipe.Strikes.GroupBy(strike => (strike.Layer, strike.Frequency, strike.Seconds)))
        {
            var (layer, frequency, seconds) = alike.Key;
            var samples = LayerRenderer.Render(layer, frequency, seconds, noise);
            var ears = EarGains(layer.Pan);

            foreach (var strike in alike)
            {
                var start = SamplesIn(strike.Time);
                // A one-shot is cut at its end, and a strike that starts beyond it gets a negative
                // count and adds nothing. A loop keeps the whole tail, which the remainder below
                // wraps to the front.
                var count = recipe.Loops ? samples.Length : Math.Min(samples.Length, frames.Length - start);
                for (var i = 0; i < count; i++)
                {
                    var place = (start + i) % frames.Length;
                    frames[place] += ears * (samples[i] * strike.Gain);
                    toRoom[place] += layer.Wet * (samples[i] * strike.Gain);
                }
            }
        }
    }

    private static void AddRoom(SoundRecipe recipe, Vector2[] frames, float[] toRoom)
    {
        var (left, right) = (new Room(recipe.RoomSeconds, 0), new Room(recipe.RoomSeconds, RightEarOffset));

        // A loop starts in a room that still rings with its end.
        var leadIn = recipe.Loops ? Math.Min(frames.Length, SamplesIn(2f * recipe.RoomSeconds)) : 0;
        // Only fills the delays of both rooms, so the output is dropped; a one-shot has a lead-in
        // of 0 and skips this.
        foreach (var sample in toRoom.AsSpan(frames.Length - leadIn))
        {
            left.Next(sample);
            right.Next(sample);
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] += new Vector2(left.Next(toRoom[i]), right.Next(toRoom[i])) * recipe.RoomLevel;
    }

    private static void Saturate(Vector2[] frames, float drive)
    {
        // Levelling to the drive first makes the effect independent of the mix's loudness: at 2
        // the loudest sample becomes tanh 2, about 0.96.
        Normalise(frames, drive);
        foreach (ref var frame in frames.AsSpan())
            frame = new Vector2(MathF.Tanh(frame.X), MathF.Tanh(frame.Y));
    }

    private static void FadeOut(Vector2[] frames)
    {
        // The fade counts back from the last frame, which is multiplied by 0, and covers at most
        // half of a short sound.
        var length = Math.Min(frames.Length / 2, SamplesIn(FadeOutSeconds));
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= (float)i / length;
    }

    private static void Normalise(Vector2[] frames, float peak)
    {
        var loudest = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if (loudest == 0f)
            return;

        foreach (ref var frame in frames.AsSpan())
            frame *= peak / loudest;
    }
}
