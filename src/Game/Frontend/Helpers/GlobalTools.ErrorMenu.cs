/*
 * Opens and closes the problem form without keeping state: whether it is open is asked of the
 * stage each time, by the form's name.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Core;

// The problem-report form opens only in a scene that has been given a placeholder for it.
public static partial class GlobalTools
{
    public const string DebugPlaceholderTag = "DebugPlaceholder";

    private static SceneObject? ErrorMenu => Stage.Find(nameof(ErrorReportMenu));

    public static void HandleErrorMenu()
    {
        if (ErrorMenu is null)
        {
            OpenErrorMenu();
        }
        else
        {
            CloseErrorMenu();
        }
    }

    public static void OpenErrorMenu()
    {
        // Does nothing when a form is already open, or when the tagged object is missing or not a
        // Control.
        if (ErrorMenu is null && Stage.FindTagged(DebugPlaceholderTag) is Control placeholder)
        {
            placeholder.Add(ErrorReportMenu.Create());
            placeholder.Enabled = true;
        }
    }

    public static void CloseErrorMenu()
    {
        if (ErrorMenu is { } menu)
        {
            (menu.Parent as Control)?.Enabled = false;
            menu.Destroy();
        }
    }
}
