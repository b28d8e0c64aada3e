namespace Ringfall.Rooms.Protocol;

/// <summary>The regions that a server may list; <see cref="none"/> stands for no region at all.</summary>
public enum RegionCode
{
    eu = 0,
    us = 1,
    asia = 2,
    jp = 3,
    none = 4,
    au = 5,
    usw = 6,
    sa = 7,
    cae = 8,
    kr = 9,
    @in = 10,
    ru = 11,
    rue = 12,
}
