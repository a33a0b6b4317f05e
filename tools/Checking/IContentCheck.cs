namespace DownTheHatch.Tools;

/// <summary>One pass over the content. The checker finds every class that implements this, and runs it with the core services up.</summary>
public interface IContentCheck
{
    void Run(CheckReport report);
}
