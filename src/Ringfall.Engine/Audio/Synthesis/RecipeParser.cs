/*
 * Turns a content file, line by line, into a SoundRecipe. Parse hands each line to Read, whose
 * keyword decides whether it changes the recipe's settings, sets the bar, adds a layer to a named
 * voice or adds strikes. Order matters: a play line needs its voice defined above it, and uses
 * only the layers and the bar length known by then. Strikes gather in a list of their own and join
 * the recipe at the end.
 */
using System.Text.RegularExpressions;
using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>Reads the recipe format that content/Sounds/README.md describes.</summary>
public sealed partial class RecipeParser
{
    private const float ConcertPitch = 440f;
    private const string Rest = ".";
    private const string Tie = "-";

    private static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    private readonly Dictionary<string, List<Layer>> _voices = [];
    private readonly List<Strike> _strikes = [];
    private SoundRecipe _recipe = new(0f);
    /// <summary>
    /// Multiplies start times and note steps; while it is 1 they are plain seconds.
    /// </summary>
    private float _bar = 1f;

    public static SoundRecipe Parse(ContentFile file)
    {
        var parser = new RecipeParser();
        foreach (var line in ContentLine.Read(file))
        {
            parser.Read(line);
            line.RejectUnreadOptions();
        }

        // The recipe begins with length 0, so a file without a "once" or "loop" line fails here,
        // as does one that gives 0 or less.
        return parser._recipe.Length > 0f
            ? parser._recipe with { Strikes = parser._strikes }
            : throw new ContentException($"{file} needs a length.");
    }

    private void Read(ContentLine line)
    {
        switch (line.Keyword)
        {
            case "once" or "loop":
                // Copying the current recipe keeps what a "room" line has set, so the two lines
                // may come in either order.
                _recipe = _recipe with
                {
                    Length = line.Number(0),
                    Loops = line.Keyword == "loop",
                    Peak = line.Number("peak", _recipe.Peak),
                    Drive = line.Number("drive", 0f),
                };
                break;
            case "room":
                _recipe = _recipe with { RoomSeconds = line.Number(0), RoomLevel = line.Number("level", 0.2f) };
                break;
            case "bar":
                _bar = line.Number(0);
                break;
            case "voice":
                // Does nothing when the voice exists, so further lines with the same name stack
                // layers on it.
                _voices.TryAdd(line.Word(0), []);
                _voices[line.Word(0)].Add(ReadLayer(line, line.Word(1)));
                break;
            case "play":
                ReadNotes(line);
                break;
            default:
                // Any other keyword must name a waveform. Its layer is struck directly at 440 Hz
                // with a note length of 0, so a hold of "note" lasts no time here.
                var layer = ReadLayer(line, line.Keyword);
                _strikes.AddRange(StartTimes(line).Select(time => new Strike(layer, time, 1f, ConcertPitch, 0f)));
                break;
        }
    }

    private void ReadNotes(ContentLine line)
    {
        if (!_voices.TryGetValue(line.Word(0), out var layers))
            throw line.Error($"there is no voice \"{line.Word(0)}\".");

        // Bar lines are only for the reader's eye and must go first, or each would take up a step.
        string[] notes = [.. line.Words.Skip(1).Where(word => word != "|")];
        var step = line.Number("step", 0f) * _bar;
        var gain = line.Number("gain", 1f);
        var times = (int)line.Number("times", 1f);

        // With a step of 0.5 s, the notes C4 - . E4+G4 give C4 at 0 s for 1 s, then E4 and G4
        // together at 1.5 s for 0.5 s, once for each layer. Ties are counted only to the end of
        // the written notes, so a note never ties over into the next repeat.
        _strikes.AddRange(
            from start in StartTimes(line)
            from index in Enumerable.Range(0, notes.Length * times)
            let place = index % notes.Length
            where notes[place] is not (Rest or Tie)
            let steps = 1 + notes.Skip(place + 1).TakeWhile(note => note == Tie).Count()
            from note in notes[place].Split('+')
            from layer in layers
            select new Strike(layer, start + index * step, gain, FrequencyOf(line, note), steps * step));
    }

    /// <summary>
    /// With a bar of 2, "0,1.5" gives 0 s and 3 s; without the option there is one start at 0.
    /// </summary>
    private IEnumerable<float> StartTimes(ContentLine line) =>
        (line.Option("at") ?? "0").Split(',').Select(time => line.ToNumber(time) * _bar);

    private static float FrequencyOf(ContentLine line, string note)
    {
        if (note == "x")
            return ConcertPitch;

        if (NotePattern().Match(note) is not { Success: true, Groups: var groups })
            throw line.Error($"\"{note}\" is not a note.");

        // Octaves change at C, so C5 is 9 semitones below A and one octave up: 440 * 2^(1 - 9/12),
        // about 523.25 Hz.
        var semitones = Array.IndexOf(NoteNames, groups["name"].Value) - Array.IndexOf(NoteNames, "A");
        var octaves = line.ToNumber(groups["octave"].Value) - 4f;
        return ConcertPitch * MathF.Pow(2f, octaves + (float)semitones / NoteNames.Length);
    }

    private static Layer ReadLayer(ContentLine line, string waveformName)
    {
        // Enum.TryParse accepts numbers too, so IsDefined turns away one such as 9 that matches no
        // member.
        if (!Enum.TryParse<Waveform>(waveformName, ignoreCase: true, out var waveform) || !Enum.IsDefined(waveform))
            throw line.Error($"\"{waveformName}\" is not a waveform.");

        return new Layer(waveform)
        {
            Pitch = ReadSweep(line, "pitch"),
            Ratio = ReadSweep(line, "ratio") ?? new Sweep(1f, 1f),
            LowPass = ReadSweep(line, "low"),
            HighPass = ReadSweep(line, "high"),
            BandPass = ReadSweep(line, "band"),
            Resonance = line.Number("q", 0.8f),
            SweepSeconds = line.Option("sweep") is { } sweep ? line.ToNumber(sweep) : null,
            Attack = line.Number("attack", 0.001f),
            Hold = line.Option("hold") == "note" ? null : line.Number("hold", 0f),
            Decay = line.Number("decay", 0.1f),
            Vibrato = ReadWobble(line, "vibrato"),
            Tremolo = ReadWobble(line, "tremolo"),
            Gain = line.Number("gain", 1f),
            Pan = line.Number("pan", 0f),
            Wet = line.Number("wet", 1f),
        };
    }

    /// <summary>
    /// Zero and negative numbers are refused because Sweep.At divides by the start and raises the
    /// ratio to a power.
    /// </summary>
    private static Sweep? ReadSweep(ContentLine line, string option) =>
        line.Option(option)?.Split('>').Select(line.ToNumber).ToArray() switch
        {
            null => null,
            [> 0f and var steady] => new Sweep(steady, steady),
            [> 0f and var from, > 0f and var to] => new Sweep(from, to),
            _ => throw line.Error($"{option} takes a positive number, or two as in 800>200."),
        };

    /// <summary>
    /// The default has depth 0, for which Wobble.At returns a steady 1.
    /// </summary>
    private static Wobble ReadWobble(ContentLine line, string option) => line.Option(option)?.Split(',') switch
    {
        null => default,
        [var rate, var depth] => new Wobble(line.ToNumber(rate), line.ToNumber(depth)),
        _ => throw line.Error($"{option} takes a rate and a depth, as in 6,0.01."),
    };

    [GeneratedRegex(@"^(?<name>[ACDFG]#?|[BE])(?<octave>\d)$")]
    private static partial Regex NotePattern();
}
