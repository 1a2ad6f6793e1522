/*
 * Hides its view at the start, then for each hint sets the text, shows the view and starts its
 * timed disappearance.
 */
namespace Tarnvale.Client.UI.Framework;

public interface IHintView : IView
{
    string Text { set; }
    void StartDisappearing();
}

public sealed class HintPresenter : BasePresenter<IHintView>
{
    public HintPresenter(IHintView view)
        : base(view) => view.Hide();

    public void ShowHint(string message)
    {
        View.Text = message;
        View.Show();
        View.StartDisappearing();
    }

    public void HideHint() => View.Hide();
}
