namespace DownTheHatch.Survival;

/// <summary>How an event is rewritten as its day begins.</summary>
public enum EEventInitializer
{
    NONE,
    TRADE_BARTER,
}
