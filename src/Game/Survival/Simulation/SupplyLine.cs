using System.Globalization;

namespace DownTheHatch.Survival;

/// <summary>The mark-up for supplies gained or lost: a sign, a number and an icon.</summary>
public static class SupplyLine
{
    public static string Gain(int count, string icon) => Of(Tags.SUPPLY_INFO_ADD, count, icon);

    public static string Loss(int count, string icon) => Of(Tags.SUPPLY_INFO_REMOVE, count, icon);

    private static string Of(string sign, int count, string icon) =>
        string.Format(CultureInfo.InvariantCulture, Tags.SUPPLY_INFO_FORMAT, sign, count, icon);
}
