/*
 * Builds a sheet whose toggles and text box write each change into an attached ErrorMenuControl,
 * and whose back button calls that form's Exit.
 */
namespace DownTheHatch.Frontend;

/// <summary>Builds the debugging form for describing a problem.</summary>
public static class ErrorReportMenu
{
    public static Control Create()
    {
        var sheet = Theme.Sheet(new Vector2(1200, 560));
        var form = sheet.Attach(new ErrorMenuControl());
        // GlobalTools finds the open form by this name, so the two must stay the same.
        sheet.Name = nameof(ErrorReportMenu);
        Theme.Banner(sheet, "menu_report_title");
        AddKind("menu_report_bug", 0).Changed += on => form.BugIssues = on;
        AddKind("menu_report_visual", 1).Changed += on => form.VisualIssues = on;
        AddKind("menu_report_tech", 2).Changed += on => form.TechIssues = on;
        AddKind("menu_report_other", 3).Changed += on => form.OtherIssues = on;

        var page = sheet.Add(Theme.Well(new Rect(520, 120, 590, 324)));
        page.Add(new TextBox { Stretch = true, Padding = new Vector2(20), FontSize = 28 }).TextChanged += text => form.Body = text;
        sheet.Add(new TinButton("menu_back") { Anchor = Align.Bottom, Position = new Vector2(0, -28) }).Clicked += form.Exit;
        return sheet;

        // Rows are 82 apart and 76 high, so row 3 starts at 120 + 3 * 82 = 366.
        Toggle AddKind(string textKey, int row) => sheet.Add(Theme.Toggle(textKey, new Rect(90, 120 + row * 82, 410, 76)));
    }
}
