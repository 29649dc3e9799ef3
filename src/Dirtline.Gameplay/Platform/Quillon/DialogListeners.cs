/*
 * Carry a tap on an Android dialog, or its closing, to a C# delegate. The methods answer to Java's
 * names, so renaming either would break the callback.
 */
namespace Quillon;

public sealed class DialogInterfaceOnClickListener() : JavaListener("android.content.DialogInterface$OnClickListener")
{
    public Action? Callback { get; set; }

    public void onClick(IJavaHandle dialog, int which) => Callback?.Invoke();
}

public sealed class DialogInterfaceOnDismissListener() : JavaListener("android.content.DialogInterface$OnDismissListener")
{
    public Action? Callback { get; set; }

    public void onDismiss(IJavaHandle dialog) => Callback?.Invoke();
}
