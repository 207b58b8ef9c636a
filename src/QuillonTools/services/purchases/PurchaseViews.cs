namespace QuillonTools.IAP;

// The parts of a shop; with no purchase flow, none of them acts.

public class PurchasableProductView : SceneComponent
{
    public Label? title;
    public Label? description;
    public Label? price;
    public Button? purchase;
    public SceneObject? inProgress;
}

public class ProductTypesView : SceneComponent
{
    public List<ProductType> shownTypes = [];
    public PurchasableProductView? template;
    public Transform? parent;
}

public class SubscriptionView : SceneComponent
{
    public Label? title;
    public Label? description;
    public SubscriptionProductView? template;
}

public class SubscriptionProductView : PurchasableProductView
{
    public Label? duration;
}

public class RestorePurchasesView : SceneComponent
{
    public Button? button;
}

public class ProductDebugView : SceneComponent
{
    public Label? title;
    public Toggle? purchased;
}

public class ProductListDebugView : SceneComponent
{
    public ProductDebugView? template;
}

public class PurchaseModeDebugView : SceneComponent
{
    public Toggle? mocked;
}
