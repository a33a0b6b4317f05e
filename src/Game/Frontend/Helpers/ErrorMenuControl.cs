namespace DownTheHatch.Frontend;

/// <summary>The values of a problem-report form. There is nowhere to send a report, so no screen offers the form.</summary>
public sealed class ErrorMenuControl : Component
{
    public bool BugIssues { get; set; }

    public bool VisualIssues { get; set; }

    public bool TechIssues { get; set; }

    public bool OtherIssues { get; set; }

    public string Body { get; set; } = "";

    public void Exit() => Owner.Parent?.Active = false;

    protected override void OnStart()
    {
        Owner.BringToFront();
        (Owner as Control)?.TakeFocus();
    }
}
