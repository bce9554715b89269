namespace Zubi.Online;

/// <summary>Shows a page over the current screen. Its node is active just while a page is open, and takes the back key.</summary>
public sealed class WebViewController : Script
{
    private const float ShowSeconds = 0.4f;

    private Node? view;

    public event Action? OnPageOpened;

    public event Action? OnPageClosed;

    /// <summary>The box that the page fills.</summary>
    public required Node ContentPanel { get; init; }

    public required Label ContentTitle { get; init; }

    public void OpenPage(string url, string title)
    {
        ContentTitle.Text = title;
        Node.Active = true;
        RemoveView();

        var page = Services.Get<IWebPages>().Load(url);
        if (!page.Succeeded)
        {
            Log.Error($"{page.Error?.Message}");
            return;
        }

        view = PageView.Add(ContentPanel, page.Value);
        OnPageOpened?.Invoke();
        view.Scaled(0.96f).TweenScale(1, ShowSeconds);
    }

    public void BackButtonclick()
    {
        OnPageClosed?.Invoke();
        Node.Active = false;
    }

    protected override void OnDisable() => RemoveView();

    private void RemoveView()
    {
        view?.Destroy();
        view = null;
    }
}
