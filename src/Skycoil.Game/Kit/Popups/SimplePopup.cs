using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.Kit.Popups;

/// <summary>
/// The message box of every screen. It sits on an object that stays active, above its view. Buttons add up until it is
/// asked to hide, and one click answers a showing; what is added while it hides is kept for the next.
/// </summary>
public sealed partial class SimplePopup : Component
{
    public required ViewObject m_ViewObject;
    public required UITextComponent m_Title;
    public required UITextComponent m_Message;

    /// <summary>The button in the corner.</summary>
    public UIButtonText? m_CancelButton;

    /// <summary>The row that takes the buttons.</summary>
    public required Transform m_ButtonSession;

    public SimplePopupButtonMapping m_SimplePopupButtonMapping = [];

    /// <summary>Whether this is the popup that <see cref="Instance"/> gives.</summary>
    public bool MakeInstance;

    private readonly List<SceneObject> buttons = [];
    private readonly List<SceneObject> _nextButtons = [];
    private bool _nextHasCancelButton;
    private bool _nextKeepsUntilAnswered;
    private bool _closing;
    private PreviousPage? _back;

    public static SimplePopup? Instance { get; private set; }

    public SimplePopup SetInfo(string title, string message)
    {
        m_Title.text = title;
        m_Message.text = message;
        return this;
    }

    public SimplePopup ShowCancelButton()
    {
        if (_closing)
            _nextHasCancelButton = true;
        else
            m_CancelButton?.SceneObject.Active = true;
        return this;
    }

    /// <summary>Escape leaves this showing open: only one of its buttons closes it.</summary>
    public SimplePopup KeepUntilAnswered()
    {
        if (_closing)
            _nextKeepsUntilAnswered = true;
        else
            _back?.ClosesByItsButtonsOnly = true;
        return this;
    }

    /// <summary>A click starts the hide, and then runs the callback.</summary>
    public SimplePopup AddButton(SimplePopupButtonType buttonType, string buttonText, Action? buttonCallback = null)
    {
        var copy = m_SimplePopupButtonMapping[buttonType].Copy(m_ButtonSession);
        if (copy.Get<UIButtonText>() is { } captioned)
        {
            captioned.text = buttonText;
            captioned.button.Clicked.RemoveAll();
            captioned.button.Clicked.Add(() => Answer(buttonCallback));
        }

        copy.Active = !_closing;
        (_closing ? _nextButtons : buttons).Add(copy);
        return this;
    }

    public void Show() => m_ViewObject.Appear();

    public void Hide()
    {
        _closing |= m_ViewObject.ViewStatus == eViewStatus.Appearing;
        m_ViewObject.Disappear();
    }

    public Task WaitUntilHidden() => Wait.Until(() => m_ViewObject.ViewStatus == eViewStatus.Disappeared).AsTask();

    protected override void OnCreated()
    {
        if (MakeInstance)
            Instance = this;

        _back = m_ViewObject.SceneObject.Get<PreviousPage>();
        m_CancelButton?.button.Clicked.Add(Hide);
        m_CancelButton?.SceneObject.Active = false;
        m_ViewObject.OnStartDisappear.Add(() => _closing = true);
        m_ViewObject.OnDisappeared.Add(PrepareNextShowing);

        // A view that has never been shown doesn't count as hidden until it is told so.
        m_ViewObject.Disappear(immediately: true);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Answer(Action? callback)
    {
        if (_closing)
            return;

        Hide();
        callback?.Invoke();
    }

    private void PrepareNextShowing()
    {
        RemoveButtons();
        buttons.AddRange(_nextButtons);
        buttons.ForEach(button => button.Active = true);
        m_CancelButton?.SceneObject.Active = _nextHasCancelButton;
        _back?.ClosesByItsButtonsOnly = _nextKeepsUntilAnswered;

        _nextButtons.Clear();
        _nextHasCancelButton = false;
        _nextKeepsUntilAnswered = false;
        _closing = false;
    }

    private void RemoveButtons()
    {
        buttons.ForEach(button => button.DestroyNow());
        buttons.Clear();
    }
}
