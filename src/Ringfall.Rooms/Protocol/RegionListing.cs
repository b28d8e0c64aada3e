namespace Ringfall.Rooms.Protocol;

/// <summary>A region and its server; with no address it is served by the name server that lists it.</summary>
public sealed record RegionListing(RegionCode Code, ServerAddress? Address = null)
{
    internal MessageWriter Write(MessageWriter writer) => writer.Int((int)Code).Text(Address?.ToString() ?? "");

    internal static RegionListing Read(ref MessageReader reader) =>
        new(reader.Choice<RegionCode>(), ServerAddress.TryParse(reader.Text(), out var address) ? address : null);
}
