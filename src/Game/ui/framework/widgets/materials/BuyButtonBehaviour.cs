using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>The button that pays a price or claims something; each kind of price is a state of its state machine.</summary>
public sealed class BuyButtonBehaviour : Component
{
    /// <summary>Tinted while the button is switched off. Every state must give it its colour back.</summary>
    public Graphic? ButtonBackgroundImage;

    /// <summary>Takes the tap.</summary>
    public Button Button = null!;

    /// <summary>Shows the price in the material and gem states.</summary>
    public MaterialInfoBehaviour MaterialInfo = null!;

    /// <summary>The caption of the text state.</summary>
    public Label TextInfo = null!;

    /// <summary>The background's colour while the button is switched off.</summary>
    public Color Disabled = Color.Gray;

    /// <summary>Holds the states named below.</summary>
    public StateMachineComponent StateMachine = null!;

    public string FreeState = "Free";
    public string MaterialState = "Material";
    public string GemState = "Gem";
    public string VideoRewardState = "VideoReward";
    public string VideoReward2xState = "VideoReward2x";
    public string TextState = "Text";

    public void InitMaterialPrice(MaterialPair price, Action onClick)
    {
        switch ((SpecialMaterialIdsEnum)price.Id)
        {
            case SpecialMaterialIdsEnum.VIDEO_REWARD:
                InitVideoReward(claimDouble: false, onClick);
                break;
            case SpecialMaterialIdsEnum.FREE:
                InitFree(onClick);
                break;
            case var material:
                Offer(material == SpecialMaterialIdsEnum.GEM ? GemState : MaterialState, onClick);
                MaterialInfo.Init(price.Id, price.Amount.ToString(CultureInfo.InvariantCulture), "");
                break;
        }
    }

    /// <summary>Shows the first price. Nothing to pay is shown as free.</summary>
    public void InitMaterialsPrice(IReadOnlyList<MaterialPair> prices, Action onClick)
    {
        if (prices.Count != 1)
            Log.Warning("Cannot init BuyButton with more or less than one material!");

        if (prices.Count > 0)
            InitMaterialPrice(prices[0], onClick);
        else
            InitFree(onClick);
    }

    public void InitVideoReward(bool claimDouble, Action onClick) =>
        Offer(claimDouble ? VideoReward2xState : VideoRewardState, onClick);

    public void InitFree(Action onClick) => Offer(FreeState, onClick);

    public void InitText(string text, Action onClick)
    {
        TextInfo.Text = text;
        Offer(TextState, onClick);
    }

    public void SetEnabled(bool enable)
    {
        Button?.Interactable = enable;
        if (!enable)
            ButtonBackgroundImage?.Color = Disabled;
        else if (StateMachine?.GetState() is { } state)
            StateMachine.SetState(state);
    }

    private void Offer(string state, Action onClick)
    {
        Button.Interactable = true;
        Button.SetOnClickListener(onClick);
        StateMachine.SetState(state);
    }
}
