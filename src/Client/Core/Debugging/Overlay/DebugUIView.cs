/*
 * Lays out the debug overlay: a text block with the frame rate at the top left, and a column of
 * graphs at the right. The graphs are exposed as properties because the view gathers no data
 * itself; its owner pushes telemetry into them and text into UpdateInfo. The frame rate label is
 * the exception and refreshes itself through Update.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Diagnostics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Debugging;

public sealed class DebugUIView : Element
{
    private const int HistogramSize = 128;

    private readonly Label debugInfo;

    public DebugUIView()
    {
        // Property initializers run before this body, so both histograms exist here and are set up
        // before they enter the layout.
        LocalBuffer.Setup(HistogramSize, HistogramSize, "LOCAL");
        ServerBuffer.Setup(HistogramSize, HistogramSize, "SERVER");
        this.Fill()
            .With(
                Kit.Block(Palette.Glass)
                    .AsColumn(
                        new FpsToText().Left(),
                        Kit.Caption().KeepCase().Tinted(Palette.Text).Left().As(out debugInfo)
                    )
                    .Pad(Space.M)
                    .At(Anchor.TopLeft, Space.M, -Space.Header),
                Kit.Column(
                        Kit.Row(Graph(LocalBuffer), Graph(ServerBuffer)),
                        Kit.Row(Graph(LostCommands), Graph(PingTelemetry)),
                        Kit.Row(Graph(new DebugPositionUtil()))
                    )
                    .At(Anchor.Right, -Space.M)
            );
    }

    public Histogram LocalBuffer { get; } = new();
    public Histogram ServerBuffer { get; } = new();
    public LostCommandsView LostCommands { get; } = new();
    public PingTelemetryView PingTelemetry { get; } = new();

    /// <summary>
    /// Line ends built on Windows hold "\r\n" and are reduced to "\n"; trimming removes the blank
    /// lines that the text ends with.
    /// </summary>
    public void UpdateInfo(string text) => debugInfo.Text = text.ReplaceLineEndings("\n").TrimEnd();

    private static Element Graph(Element graph) =>
        Kit.Block(Palette.Text.WithAlpha(0.55f)).Size(192).With(graph.Fill());
}

public sealed class FpsToText : Label, IUpdatable
{
    private readonly StringNumbersCache texts = new(0, 0, "{0} fps");

    public FpsToText() => (Font, FontSize, Color) = (Font.Bold, TypeScale.Heading, Palette.Green);

    /// <summary>
    /// A smoothed frame time of 0.017 s gives 58.8, shown as "59 fps".
    /// </summary>
    public void Update() => Text = texts.GetString((int)MathF.Round(1 / Time.SmoothDelta));
}
