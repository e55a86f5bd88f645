namespace Tidewake.Game.UI;

/// <summary>An entry of a cascading menu. Its object carries a button.</summary>
public class UIPopSelectItem<TNode> : UIComponent, IGameObjectListItem<TNode>
{
    public Action<UIPopSelectItem<TNode>>? OnClickEvent;

    protected TNode mData = default!;

    public TNode Data => mData;

    public virtual void SetData(TNode data) => mData = data;

    public virtual void OnSelect(bool isSelected) { }

    public virtual void OnItemClick() => OnClickEvent?.Invoke(this);

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(OnItemClick);
}
