/*
 * Builds an Android alert with one or two buttons through the Java bridge. Both public overloads
 * give the private one a delegate that adds their buttons; it sets the text and the listeners
 * first and shows the dialog last. Answers come later through the listeners, so a caller goes on
 * running before the player has chosen.
 */
namespace Quillon;

/// <summary>Android's own alert dialog. Anywhere else the message goes to the log and nobody is called back.</summary>
public static class AndroidNativePopup
{
    /// <summary>
    /// The button has no click listener, since a tap closes the dialog anyway and the dismiss
    /// listener then calls onClose.
    /// </summary>
    public static void Show(string title, string message, string buttonText, Action onClose) =>
        Show(title, message, builder => builder.Invoke("setPositiveButton", buttonText, null), onClose);

    /// <param name="onClose">Hears which button was tapped, and then null as the dialog goes away.</param>
    public static void Show(
        string title, string message, string positiveButtonText, string negativeButtonText, Action<bool?> onClose)
    {
        Show(title, message, AddButtons, () => onClose(null));

        void AddButtons(IJavaHandle builder)
        {
            builder.Invoke(
                "setPositiveButton", positiveButtonText, new DialogInterfaceOnClickListener { Callback = () => onClose(true) });
            builder.Invoke(
                "setNegativeButton", negativeButtonText, new DialogInterfaceOnClickListener { Callback = () => onClose(false) });
        }
    }

    static void Show(string title, string message, Action<IJavaHandle> addButtons, Action onDismiss)
    {
        if (Runtime.Current.Shared<IJavaBridge>() is not { } java)
        {
            Runtime.Current.Log.Info($"{title} : {message}");
            return;
        }

        using var activity = java.CurrentActivity();
        using var builder = java.Create("android.app.AlertDialog$Builder", activity);
        builder.Invoke("setTitle", title);
        builder.Invoke("setMessage", message);
        // The back key can't close the dialog, so the player has to tap a button.
        builder.Invoke("setCancelable", false);
        addButtons(builder);
        builder.Invoke("setOnDismissListener", new DialogInterfaceOnDismissListener { Callback = onDismiss });
        builder.Invoke("show");
    }
}
