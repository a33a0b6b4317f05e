using System.Globalization;

namespace DownTheHatch.Survival;

/// <summary>A pedlar's stall as a writer puts it.</summary>
/// <param name="Offers">How many trades are offered.</param>
/// <param name="Text">The key of one offer's line.</param>
/// <param name="Items">What may be offered or asked for.</param>
public sealed record WrittenBarter(int Offers, string Text, List<string> Items)
{
    public EventInitializer ToInitializer() => new()
    {
        InitializerType = EEventInitializer.TRADE_BARTER,
        Parameters = [Offers.ToString(CultureInfo.InvariantCulture), Text, .. Items],
    };
}
