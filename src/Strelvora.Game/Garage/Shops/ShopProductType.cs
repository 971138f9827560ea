/*
 * Tells CheckProductAndBuy which product to price, check and hand over.
 */
namespace Strelvora.Game;

public enum ShopProductType { slowmotion, nitro }
