/*
 * Joins the views of a paged grid to their window, which gives them the number of entries and
 * holds the page they share as mainPage. A view that reaches the middle records its page there and
 * raises OnPageChanged, which moves the dots.
 */
namespace DadidiZudu;

public abstract class ItemLogWindowCore : Component
{
    /// <summary>The page in the middle; -1 until one has been there.</summary>
    public int mainPage = -1;

    public abstract int TotalOrderedItems();
}

/// <summary>A paged grid with dots and arrows. <typeparamref name="W"/> is the deriving class itself.</summary>
public abstract class ItemLogGridWindow<P, I, W> : ItemLogWindowCore
    where P : ItemLogPageCore<W, I> where I : ItemLogCore where W : ItemLogGridWindow<P, I, W>
{
    public required P[] pages;
    public required UIDragger dragger;

    /// <summary>The kit's row of dots.</summary>
    public Node? PageCircles;

    public Node? PageIndexToken => PageCircles?.PageIndexToken();

    public AnimatedButton? leftArrow, rightArrow;

    bool isInitialized;

    public virtual void Configure()
    {
        // OnCreate calls this too; a second pass would subscribe the counter twice.
        if (isInitialized) return;
        isInitialized = true;
        foreach (var page in pages)
        {
            page.OnPageChanged += UpdatePageCounter;
            // Until a view has its window, DrawItems disables all its slots. The cast fails if W
            // is not the deriving class.
            page.SetParentWindow((W)this);
        }
    }

    public virtual void UpdatePageCounter(int Page)
    {
        Log.Info("Update Page : " + Page);
        ChatUI.instance.DisableChat(eGameChats.uppper);
        CanvasManager.instance.DisableHand();
        PageCircles?.ShowPage(Page);
    }

    public void OnLeftArrow() => TurnPages(-1);
    public void OnRightArrow() => TurnPages(+1);

    protected override void OnCreate() => Configure();

    /// <summary>
    /// The views stay where they are and only their numbers move: of five pages, 3 and 4 become 4
    /// and 0. The middle view reports the change at its next step.
    /// </summary>
    void TurnPages(int direction)
    {
        foreach (var page in pages)
        {
            page.ForceToPage(direction);
            page.DrawItems();
        }
    }

    protected override void OnFirstFrame()
    {
        leftArrow?.onClick += OnLeftArrow;
        rightArrow?.onClick += OnRightArrow;
    }
}
