namespace DownTheHatch.Platform.Assets;

/// <summary>Lets content fill a private member, or a public one under another key than its own name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ContentKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
