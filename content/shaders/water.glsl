// The waving surface, from above and from below. A vertex's gloss is the strength of the ripples drawn on it.

#include "sea"

uniform float _UTime;
uniform vec4 _wavesSpeed;
uniform vec4 _wavesStrength;
uniform vec4 _wavesLength;
uniform float _IsTop = 0.0;
uniform sampler2D _MainTex;

SHARED vec4 vColor;
SHARED vec3 vRipples; // texture coordinate, strength

#ifdef VERTEX
void main() {
  // Gameplay floats things by this same formula.
  vec3 world = worldPosition();
  vec4 phase = (world.x * vec4(1, 0, 2, 1) + world.z * vec4(0, 1, 1, 2)) * _wavesLength + _UTime * _wavesSpeed;
  float height = 0.25 * dot(_wavesStrength, sin(phase));
  world.y += height;

  vColor = premultiplied(vec4(aColor.rgb + height * aSurface.x * vec3(0.25, 0.2, 0.12), aColor.a));
  vRipples = vec3(world.xz * vec2(0.055, 0.06) + fract(_UTime * vec2(0.2, 0.3)) + 0.07 * height, aSurface.x);
  gl_Position = uViewProjection * vec4(mix(world, seenFromSkyEye(world), _IsTop), 1.0);
}
#else
void main() {
  fragment = mix(vColor, vec4(0.92, 1.0, 1.0, 1.0), texture(_MainTex, vRipples.xy).a * vRipples.z);
}
#endif
