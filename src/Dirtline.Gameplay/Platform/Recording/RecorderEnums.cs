/*
 * Names the widget's anchors, the preview's styles and the recorder's errors. The error numbers
 * are explicit because ReplayKitBridge casts the code it parses straight to the enum.
 */
namespace Dirtline.Gameplay.Platform;

public enum WidgetAnchor { TopLeft, TopRight, BottomLeft, BottomRight, Custom }

public enum PreviewPresentationStyle
{
    FullScreen, PageSheet, FormSheet, CurrentContext, Custom, OverFullScreen, OverCurrentContext,
}

/// <summary>The native recorder's error codes.</summary>
public enum ReplayKitError
{
    RPRecordingErrorUnknown = -5800,
    RPRecordingErrorUserDeclined = -5801,
    RPRecordingErrorDisabled = -5802,
    RPRecordingErrorFailedToStart = -5803,
    RPRecordingErrorFailed = -5804,
    RPRecordingErrorInsufficientStorage = -5805,
    RPRecordingErrorInterrupted = -5806,
}
