namespace Ringfall.Rooms.Protocol;

/// <summary>
/// The packets that measure a region without connecting to it. An answer is as short as its question and is never
/// answered itself, so a forged sender address gains nothing.
/// </summary>
internal static class PingPacket
{
    private const byte QuestionMark = (byte)'?';
    private const byte AnswerMark = (byte)'!';

    public static byte[] Question(byte attempt) => [QuestionMark, attempt];

    public static byte[]? AnswerTo(ReadOnlySpan<byte> packet) =>
        packet is [QuestionMark, var attempt] ? [AnswerMark, attempt] : null;

    public static int? AttemptAnsweredBy(ReadOnlySpan<byte> packet) =>
        packet is [AnswerMark, var attempt] ? attempt : null;
}
