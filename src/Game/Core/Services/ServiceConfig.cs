namespace DownTheHatch.Core;

/// <summary>The addresses and keys of outside services, from content/services.yaml. An empty address is never contacted.</summary>
public sealed record ServiceConfig
{
    public string ReportUrl { get; init; } = "";

    public string ReportKey { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    public string LogServer { get; init; } = "";

    public static ServiceConfig Load() => Content.LoadAll<ServiceConfig>("Services") is [var config] ? config : new ServiceConfig();
}
