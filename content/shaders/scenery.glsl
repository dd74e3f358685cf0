// The sea floor and all that stands on it: lit per vertex, fading into the water, with caustics where light falls.

#include "sea"

uniform sampler2D uProjector;
uniform vec4 uProjectorTiling;
uniform vec4 uProjectorColor;

// The deep takes the red out of the light.
const vec3 WaterTint = vec3(0.9, 0.98, 1.0);
const vec3 Scatter = vec3(-0.2, 0.5, 0.62);

SHARED vec3 vColor;
SHARED vec3 vCaustics; // texture coordinate, strength

#ifdef VERTEX
void main() {
  vec3 world = swayed(worldPosition());
  vec3 normal = worldNormal();
  vec3 color = aColor.rgb * _Color.rgb * mix(lightOn(normal) * WaterTint, vec3(1.0), aSurface.y);
  float hidden = murk(world);

  // Sand fading straight to blue would pass through grey; real water takes it through turquoise.
  color = min(color, 1.0);
  vColor = mix(color, seaColor(laneHeight(world)), hidden) + Scatter * color.r * color.g * hidden * (1.0 - hidden);
  vCaustics.xy = (world.xz + vec2(0.0, world.y)) * uProjectorTiling.xy + uProjectorTiling.zw;
  vCaustics.z = smoothstep(0.1, 0.9, normal.y) * (1.0 - hidden) * color.g * uProjectorColor.a;
  gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
void main() {
  fragment = vec4(vColor, 1.0);
#ifdef PROJECTOR
  fragment.rgb = mix(vColor, uProjectorColor.rgb, texture(uProjector, vCaustics.xy).a * vCaustics.z);
#endif
}
#endif
