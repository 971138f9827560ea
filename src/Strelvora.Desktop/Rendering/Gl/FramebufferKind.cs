/*
 * Distinguishes framebuffers with colour only, colour and depth, or shadow maps.
 */
namespace Strelvora.Desktop;

enum FramebufferKind { Color, ColorAndDepth, ShadowMap }
